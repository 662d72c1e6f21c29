namespace Tarvix.Game;

/// <summary>The spell panel of the small unit screen.</summary>
public sealed class UIUnitSpecial : SceneComponent
{
    public UIPopupUnit popupUnit = null!;
    public SceneObject containerSpells = null!;
    public SceneObject containerSpellsAssigned = null!;
    public UICellSpellToggle cellSpellToggleTemplate = null!;
    public UICellSpellList cellSpellListTemplate = null!;
    public UICellSpellProgress cellSpellProgressTemplate = null!;
    public Animator? animator;
    public SceneObject buttonActiveObject = null!;
    public SceneObject buttonDisabledObject = null!;
    public SceneObject noSpellsObject = null!;
    public UIInfoSpell popupUiInfoSpell = null!;

    private readonly List<UICellSpellToggle> _cellSpellToggles = [];

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ListSpells()
    {
        containerSpells.DestroyChildren();
        _cellSpellToggles.Clear();
        foreach (var spell in SpellManager.Instance.Exists() ? SpellDisplay.Researched : [])
        {
            var cell = cellSpellToggleTemplate.CopyInto(containerSpells);
            cell.Setup(spell);
            _cellSpellToggles.Add(cell);
        }
        noSpellsObject.SetActive(_cellSpellToggles.Count == 0);
        ListAssignedSpells();
    }

    public void OpenSpellCastInfo(Spell? spell)
    {
        SwitchOffToggles(except: spell);
        popupUiInfoSpell.Setup(spell, InfoSpellAction.CAST);
    }

    public void OpenSpellInfoRemove(Spell spell) => popupUiInfoSpell.Setup(spell, InfoSpellAction.REMOVE);

    public void OpenSpellInfoCancel(CastingSpell castingSpell) => popupUiInfoSpell.Setup(castingSpell, InfoSpellAction.CANCEL);

    public void OnCastNewSpellClick()
    {
        popupUiInfoSpell.Hide();
        SwitchOffToggles(except: null);
        var open = buttonActiveObject.ActiveSelf;
        buttonActiveObject.SetActive(!open);
        buttonDisabledObject.SetActive(open);
        animator?.SetBool(AnimationHash.Open, open);
    }

    public void CloseSpellsToCast() => OnCastNewSpellClick();

    protected override void OnFirstFrame() => animator = Owner.Get<Animator>();

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, ListSpells);
        EventManager.RegisterEvent<Spell?>(EventManagerEnum.OPEN_SPELL_CAST_INFO, OpenSpellCastInfo);
        EventManager.RegisterEvent<Spell>(EventManagerEnum.OPEN_SPELL_REMOVE_INFO, OpenSpellInfoRemove);
        EventManager.RegisterEvent<CastingSpell>(EventManagerEnum.OPEN_SPELL_CANCEL_INFO, OpenSpellInfoCancel);
        EventManager.RegisterEvent(EventManagerEnum.CLOSE_SPELL_SPECIAL, CloseSpellsToCast);
        ListSpells();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, ListSpells);
        EventManager.UnregisterEvent<Spell?>(EventManagerEnum.OPEN_SPELL_CAST_INFO, OpenSpellCastInfo);
        EventManager.UnregisterEvent<Spell>(EventManagerEnum.OPEN_SPELL_REMOVE_INFO, OpenSpellInfoRemove);
        EventManager.UnregisterEvent<CastingSpell>(EventManagerEnum.OPEN_SPELL_CANCEL_INFO, OpenSpellInfoCancel);
        EventManager.UnregisterEvent(EventManagerEnum.CLOSE_SPELL_SPECIAL, CloseSpellsToCast);
    }

    private void ListAssignedSpells()
    {
        containerSpellsAssigned.DestroyChildren();
        var character = popupUnit.Character;
        if (!character.Exists())
            return;
        foreach (var spell in SpellDisplay.Resolve(HeroDisplay.SavedRecord(character)?.assignedSpellIds))
            cellSpellListTemplate.CopyInto(containerSpellsAssigned).Setup(spell);
        foreach (var cast in character.castingSpells)
            cellSpellProgressTemplate.CopyInto(containerSpellsAssigned).Setup(cast);
    }

    private void SwitchOffToggles(Spell? except)
    {
        foreach (var cell in _cellSpellToggles)
        {
            if (cell.spell != except)
                cell.toggle.SetQuietly(false);
        }
    }
}
