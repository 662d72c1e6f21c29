/*
 * Setup fills in the name, outfit, starting level and progress, but leaves the XP panel hidden
 * until SetInfoVisible(true). After that the caller drives the figure: SetProgress moves the bar,
 * PlayLevelup plays a step up, and SetMaxLevelState replaces the bar with a text.
 */
namespace Tarvix.Game;

/// <summary>A hero's figure on the victory screen.</summary>
public sealed class ShowcaseUnit : SceneComponent
{
    public Animator animator = null!;
    public UIInfoXP infoXP = null!;
    public Label textName = null!;
    public HeroVariations? variations;

    public void Setup(
        int gainedXp, int startLevel, float startProgress, bool hideXpVisuals, HeroGameData? hero, CharacterType characterType)
    {
        infoXP.Setup(gainedXp, startLevel);
        SetProgress(startProgress);
        SetXpVisualsVisible(!hideXpVisuals);
        // A unit without a hero, or with an unnamed one, gets the name of its type: a type
        // numbered 3 looks up "unit.3.name".
        textName.Text = string.IsNullOrEmpty(hero?.name) ? Current.Text($"unit.{(int)characterType}.name") : hero.name;
        ApplyHeroTextureVariation(hero);
        SetInfoVisible(false);
    }

    public void ApplyHeroTextureVariation(HeroGameData? hero) => variations?.Show(hero);

    public void ClearHeroTextureVariation() => variations?.Show(null);

    public void SetInfoVisible(bool visible) => infoXP.Owner.SetActive(visible);

    public void PlayLevelup(int nextLevel)
    {
        // PlayLevelup takes no level, so the new one is handed over first.
        infoXP.PrepareLevelChange(nextLevel);
        animator.SetTrigger(AnimationHash.Levelup);
        infoXP.PlayLevelup();
    }

    public void SetProgress(float fillAmount) => infoXP.SetProgress(fillAmount);

    public void SetXpVisualsVisible(bool visible) => infoXP.SetXpVisualsVisible(visible);

    public void SetMaxLevelState()
    {
        infoXP.SetRewardText(Current.Text("unit.maxlevel"));
        infoXP.SetProgressVisible(false);
    }
}
