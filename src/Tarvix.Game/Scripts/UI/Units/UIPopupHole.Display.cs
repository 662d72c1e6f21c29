/*
 * Writes one unit's identity, level, experience and powerup into the screen's widgets. The methods
 * receive the unit's data and, where it matters, the owned character, which is null when the unit
 * is only on offer. They choose nothing themselves: UpdateData decides what to show and calls them
 * in turn. Absent optional widgets are skipped, so the same code serves layouts with and without
 * them.
 */
using static System.FormattableString;

namespace Tarvix.Game;

public sealed partial class UIPopupHole
{
    private static string ClassName(CharacterClass characterClass) =>
        Current.Text("unit_type." + characterClass.ToString().ToLowerInvariant());

    private static string GetPowerupTranslation(string? powerupId, string suffix) =>
        string.IsNullOrEmpty(powerupId) ? "" : Current.Text($"powerup.{powerupId}.{suffix}");

    private void ShowUnit(BarrackUnit unit)
    {
        headerText.Text = unitNameText.Text = HeroDisplay.GetHeroName(unit);
        unitDescText.Text = HeroDisplay.GetHeroDescription(unit);
        SetUnitModel(unit.unitType);
        Owner.GetInChildren<HeroVariations>()?.Show(unit as HeroGameData);
    }

    private void SetUnitModel(CharacterType type)
    {
        warriorModel.SetActive(type == CharacterType.Warrior);
        giantModel.SetActive(type == CharacterType.Giant);
        mage1Model.SetActive(type == CharacterType.Mage);
        mage2Model.SetActive(type == CharacterType.WhiteMage);
    }

    private void UpdateHeroIdentity(BarrackUnit unit)
    {
        // Rarity and a personal icon exist only for heroes; a plain unit hides both, which also
        // clears what an earlier hero left there.
        if (unit is HeroGameData hero)
        {
            ShowBadgeAndIcon(hero.rarity, HeroDisplay.GetHeroIcon(hero));
            return;
        }
        unitIconObject?.SetActive(false);
        rarity?.Hide();
    }

    private void ShowBadgeAndIcon(HeroRarity heroRarity, Sprite? icon)
    {
        rarity?.Setup(heroRarity);
        unitIconObject?.SetActive(unitIcon is not null);
        unitIcon?.ShowSprite(icon);
    }

    private void UpdateLevelAndXp(Character? character, BarrackUnit unit)
    {
        // The three labels count as one block: if one is absent, the level, the bar and infoTop
        // stay untouched.
        if (textLevel is null || textXP is null || textType is null)
            return;
        infoTop?.SetActive(character is not null);
        textType.Text = ClassName(unit.characterClass);
        if (character is null)
        {
            textLevel.Text = textXP.Text = "";
            ShowXpBar(true, 0);
            return;
        }
        var next = character.NextLevelXP();
        // The comparison uses the rounded threshold, as the label does: 120 XP against 119.6
        // already counts as the maximum.
        ShowLevel(character.level, character.XP, next, maxLevel: character.XP >= Calc.RoundToInt(next));
    }

    private void ShowLevel(int level, int xp, float nextLevelXp, bool maxLevel)
    {
        textLevel?.SetNumber(level + 1);
        textXP?.Text = maxLevel ? Current.Text("unit.maxlevel") : Invariant($"{xp} / {Calc.RoundToInt(nextLevelXp)} XP");
        // 30 XP of 120 fills 0.25 of the bar. The divisor is at least 1, so a threshold of 0
        // cannot divide by zero.
        ShowXpBar(!maxLevel, maxLevel ? 1 : xp / Math.Max(1, nextLevelXp));
    }

    private void ShowXpBar(bool visible, float fill)
    {
        fillXP?.Owner.Parent?.SetActive(visible);
        fillXP?.FillAmount = fill;
    }

    private void UpdatePowerupData(Character? character, BarrackUnit unit)
    {
        if (powerupIcon is null || powerupTitle is null || powerupDescription is null ||
            powerupCooldown is null || powerupDuration is null)
        {
            return;
        }
        if (unit.powerup is not { levels.Count: > 0 } powerup)
        {
            powerupIcon.ShowSprite(null);
            powerupTitle.Text = powerupDescription.Text = powerupCooldown.Text = powerupDuration.Text = "";
            return;
        }
        // The character's level picks the entry but is held within the list: with 3 entries, level
        // 5 uses index 2, and no character uses index 0.
        var level = powerup.levels[Calc.Clamp(character?.level ?? 0, 0, powerup.levels.Count - 1)];
        // The bare id is tried first, then the same id with the "powerup_" prefix.
        powerupIcon.ShowSprite(HeroDisplay.FindIcon(powerup.id) ?? HeroDisplay.FindIcon("powerup_" + powerup.id));
        powerupTitle.Text = GetPowerupTranslation(powerup.id, "title");
        powerupDescription.Text = GetPowerupTranslation(powerup.id, "description");
        // At most one decimal, dropped when it is zero: 7.5 gives "7.5s" and 8 gives "8s".
        powerupCooldown.Text = Invariant($"{level.cooldown:0.#}s");
        powerupDuration.Text = Invariant($"{level.duration:0.#}s");
    }

    private void SetPowerupSectionActive(bool active)
    {
        var section = powerupIcon?.Owner;
        // Climbs from the icon to the ancestor named "Powerup". It stops at Owner, because
        // toggling that would switch the whole screen; if no ancestor matches, nothing is toggled.
        while (section is not null && section != Owner && section.Name != "Powerup")
            section = section.Parent;
        if (section != Owner)
            section?.SetActive(active);
    }
}
