/*
 * Fills the spell panel and opens or closes it. Both Setup overloads end in PopulateData, which
 * flips the panel's visibility and then writes the texts, the bonus rows and the button for the
 * stored action. The cast and remove buttons share Submit, which raises two events, while the info
 * button just hides the panel.
 */
using static System.FormattableString;

namespace Tarvix.Game;

public enum InfoSpellAction { CAST, REMOVE, INFO, CANCEL }

/// <summary>The panel with a spell's description, its first three bonuses and one action.</summary>
public sealed class UIInfoSpell : SceneComponent
{
    /// <summary>
    /// Position here, not the size of the bonus, decides which stats get the three rows.
    /// </summary>
    private static readonly CharacterSpec[] BonusOrder =
    [
        CharacterSpec.Attack, CharacterSpec.Defense, CharacterSpec.Range,
        CharacterSpec.Resistance, CharacterSpec.Speed, CharacterSpec.Health,
    ];

    public Label title = null!;
    public Label description = null!;
    public SceneObject spec1Object = null!, spec2Object = null!, spec3Object = null!;
    public Label spec1Name = null!, spec2Name = null!, spec3Name = null!;
    public Label spec1NextLevelAdd = null!, spec2NextLevelAdd = null!, spec3NextLevelAdd = null!;
    public Label? spec1CurrentValue, spec2CurrentValue, spec3CurrentValue;
    public SceneObject actionCast = null!;
    public Label castText = null!;
    public Image castResource = null!;
    public SceneObject actionRemove = null!;
    public Label removeButtonText = null!;
    public SceneObject actionInfo = null!;

    public Spell? spell;
    public CastingSpell? castingSpell;
    public InfoSpellAction action;

    public void Setup(Spell? spell, InfoSpellAction action)
    {
        (this.spell, this.action) = (spell, action);
        PopulateData();
    }

    public void Setup(CastingSpell castingSpell, InfoSpellAction action)
    {
        // Stored before the other overload runs, because that one takes just the spell and
        // refreshes the panel at once.
        this.castingSpell = castingSpell;
        Setup(castingSpell.spell, action);
    }

    /// <summary>Also switches the panel: asking for a spell while the panel shows closes it.</summary>
    public void PopulateData()
    {
        // A null spell forces the panel closed. When a repeated request closes it, the texts below
        // are still written.
        Owner.SetActive(!Owner.ActiveSelf && spell is not null);
        if (spell is null)
            return;
        title.Text = spell.name;
        description.Text = spell.description;
        ShowBonuses(spell.specs);
        ShowAction(spell);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void OnCastSubmit() => Submit();

    public void OnRemoveSubmit() => Submit();

    public void OnInfoSubmit() => Hide();

    private static void Submit()
    {
        // Neither event is given the spell or the action; the Library's and the Temple's screens
        // answer the first one by rebuilding their lists.
        EventManager.ExecuteEvent(EventManagerEnum.SPELL_RESEARCH_CAST);
        EventManager.ExecuteEvent(EventManagerEnum.CLOSE_SPELL_SPECIAL);
    }

    private void ShowBonuses(Specs? specs)
    {
        // Missing specs count as 0 and so give no rows. With Defense 5, Speed 2 and the rest 0,
        // the rows read Defense +5 and Speed +2, and the third is hidden.
        var bonuses = BonusOrder.Select(stat => (Stat: stat, Amount: specs?.GetStat(stat) ?? 0))
            .Where(bonus => bonus.Amount > 0)
            .ToList();
        ShowRow(0, spec1Object, spec1Name, spec1NextLevelAdd, spec1CurrentValue);
        ShowRow(1, spec2Object, spec2Name, spec2NextLevelAdd, spec2CurrentValue);
        ShowRow(2, spec3Object, spec3Name, spec3NextLevelAdd, spec3CurrentValue);

        void ShowRow(int index, SceneObject row, Label name, Label bonus, Label? currentValue)
        {
            row.SetActive(index < bonuses.Count);
            if (index >= bonuses.Count)
                return;
            name.Text = bonuses[index].Stat.ToString();
            bonus.Text = Invariant($"+{bonuses[index].Amount}");
            // The panel knows no unit, so there is no current value to show.
            currentValue?.Owner.SetActive(false);
        }
    }

    private void ShowAction(Spell shown)
    {
        actionCast.SetActive(action == InfoSpellAction.CAST);
        // REMOVE and CANCEL share one button and differ in its caption.
        actionRemove.SetActive(action is InfoSpellAction.REMOVE or InfoSpellAction.CANCEL);
        actionInfo.SetActive(action == InfoSpellAction.INFO);
        if (actionCast.ActiveSelf)
        {
            castText.SetNumber(shown.castCost);
            castResource.Sprite = SpellDisplay.ManaIcon;
        }
        if (actionRemove.ActiveSelf)
            removeButtonText.Text = action == InfoSpellAction.REMOVE ? "Remove" : "Cancel";
    }
}
