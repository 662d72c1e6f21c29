namespace Tarvix.Game;

/// <summary>A hero on offer in the Barrack. A click anywhere on it counts as one on its button.</summary>
public sealed class UICellHireUnit : SceneComponent
{
    public Button? buttonRecruit;
    public Image icon = null!;
    public Label textType = null!;
    public Label textTitle = null!;
    public UIRarity rarity = null!;

    private HeroGameData? _hero;
    private Action<HeroGameData?>? _onRecruit;
    private bool _interactable = true;

    public SceneObject PointerTarget => buttonRecruit?.Owner ?? Owner;

    public string? HeroId => _hero?.heroId;

    public void Setup(HeroGameData hero, Action<HeroGameData?> onRecruit, bool interactable, bool preserveButtonVisual)
    {
        (_hero, _onRecruit, _interactable) = (hero, onRecruit, interactable);
        textType.Text = HeroDisplay.TypeName(hero.unitType);
        textTitle.Text = hero.name;
        rarity.Setup(hero.rarity);
        icon.ShowSprite(HeroDisplay.GetHeroIcon(hero));
        Owner.Get<Widget>()?.Clicked = Recruit;
        buttonRecruit?.Clicked = Recruit;
        buttonRecruit?.Interactable = interactable;

        // A hero in training is shown in full colour, and without a button that would do nothing.
        buttonRecruit?.Owner.SetActive(interactable || !preserveButtonVisual);
    }

    public void Recruit()
    {
        if (_interactable)
            _onRecruit?.Invoke(_hero);
    }
}
