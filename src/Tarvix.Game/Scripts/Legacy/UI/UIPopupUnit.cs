/*
 * Shows one of two things: a live Character, or a BarrackUnit when Character is null. Each Setup
 * stores its subject before Open shows the popup and fills it, as UpdateData reads from whichever
 * is set. While the popup is active, UNIT_XP_GAIN runs UpdateData again.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>The small info screen of a live unit or of a unit type.</summary>
public sealed class UIPopupUnit : UIPopup
{
    public Label characterName = null!;
    public Label characterXP = null!;
    public Image progressXP = null!;
    public Label rankTitle = null!;
    public Image rankIcon = null!;

    /// <summary>Each row comes with its widget.</summary>
    public List<UnitStats> unitStats = [];

    public UIUnitSpecial uiUnitSpecial = null!;
    public UIInfoSpell uiInfoSpell = null!;

    private BarrackUnit _barrackUnit = null!;

    public Character? Character { get; private set; }

    public void Setup(Character character)
    {
        Character = character;
        characterName.Text = HeroDisplay.GetHeroName(character.Unit!);
        uiUnitSpecial.Show();
        Open();
    }

    /// <summary>
    /// Character has to be cleared here, or the XP and stats would still come from the unit shown
    /// before.
    /// </summary>
    public void Setup(BarrackUnit barrackUnit)
    {
        (_barrackUnit, Character) = (barrackUnit, null);
        uiUnitSpecial.Hide();
        characterName.Text = HeroDisplay.GetHeroName(barrackUnit);
        Open();
    }

    public void UpdateData()
    {
        SetCharacterXP();
        ShowStats();
    }

    public void SetCharacterXP()
    {
        float xp = Character?.XP ?? 0;
        // A unit type has 0 XP and aims at its first upgrade, or at 0 when it has none.
        float target = Character?.NextLevelXP() ?? _barrackUnit.xpUpgrades.FirstOrDefault()?.xp ?? 0;
        var rank = Character is null ? Current.Data.unitRanks[0] : Character.GetRank();
        // The larger number is the divisor, which keeps the bar from passing 1 and avoids dividing
        // by 0: 30 XP of 100 fills 0.3, 150 of 100 reads 150/150, and 0 of 0 reads 0/1.
        var full = Math.Max(xp, target) is var larger and > 0 ? larger : 1;
        characterXP.Text = Invariant($"{xp}/{full}");
        progressXP.FillAmount = xp / full;
        rankTitle.Text = rank.title;
        rankIcon.Sprite = HeroDisplay.FindIcon("UnitRanks/" + rank.icon);
    }

    public void ShowStats()
    {
        foreach (var row in unitStats)
        {
            var stat = row.characterSpec;
            // A value listed for this very unit wins over its Spec. A unit type takes its first
            // level, so levels must not be empty.
            var value = Character?.specList.TryGetValue(stat, out var listed) == true
                ? listed
                : (Character?.Spec ?? _barrackUnit.levels[0]).GetStat(stat);
            row.unitStats.Setup(row, value, value, alternative: false);
        }
    }

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.UNIT_XP_GAIN, UpdateData);

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.UNIT_XP_GAIN, UpdateData);

    private void Open()
    {
        uiInfoSpell.Hide();
        Show();
        UpdateData();
    }
}
