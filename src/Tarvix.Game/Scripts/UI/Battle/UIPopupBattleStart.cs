/*
 * Stages a search with a fixed outcome. Show picks the rival, fills both sides and starts a timed
 * routine; when that ends, OnFound allows the fight. Fight asks RivalRaidManager to start it,
 * plays the closing animation and hides the popup afterwards. `_rival`, `_found` and
 * `_fightStarting` carry the state between these steps, and Reset clears them before a new search
 * and on deactivation.
 */
namespace Tarvix.Game;

/// <summary>The match-making screen of a raid. The search is only for show: the rival exists once the screen opens.</summary>
public sealed class UIPopupBattleStart : UIPopup
{
    public const float CloseAnimationDuration = 1.5f;

    private const float SearchMinDuration = 2;
    private const float SearchMaxDuration = 4;

    private static readonly int AppearState = Animator.Hash("Appear");

    public Animator animator = null!;
    public SceneObject playerUnitsContainer = null!;
    public SceneObject enemyUntisContainer = null!;
    public UIUnitShowcaseSmall templateUnitShowcaseSmall = null!;
    public Label textPlayer = null!;
    public Label textEnemy = null!;
    public Label textPlayerRating = null!;
    public Label textEnemyRating = null!;

    private RivalProfileSaveData? _rival;
    private bool _found;
    private bool _fightStarting;

    public override void Show(Building? building = null)
    {
        // Has to come before the new rival is stored, because it clears `_rival`. It also stops a
        // routine left from an earlier showing, which could otherwise report the new rival as
        // found too soon.
        Reset();
        var manager = RivalRaidManager.EnsureInstance();
        _rival = manager.FindNewRival();
        // Without a rival the popup still opens and the wait still runs, but OnFound and Fight
        // then return without doing anything.
        if (_rival is not null)
        {
            PopulateMatch(manager, _rival);
            RivalArenaController.EnsureInstance().Foresee(_rival);
        }
        base.Show(building);

        // Triggers left from an earlier showing are cleared so that they can't push the animator
        // out of the Appear state. Update(0) then applies that state at once, without advancing
        // time.
        animator.ResetTrigger(AnimationHash.Found);
        animator.ResetTrigger(AnimationHash.Close);
        animator.Play(AppearState);
        animator.Update(0);
        StartRoutine(FindOpponent());
    }

    public void OnFound()
    {
        if (_found || _rival is null)
            return;
        _found = true;
        animator.SetTrigger(AnimationHash.Found);
    }

    public void Fight()
    {
        // `_fightStarting` stays set while the closing animation runs, so a second press can't
        // start the fight twice.
        if (!_found || _fightStarting || _rival is null)
            return;
        _fightStarting = true;
        if (!RivalRaidManager.EnsureInstance().StartCurrentRivalFight())
        {
            // The start was refused, so the flag is lowered and the player can press again.
            _fightStarting = false;
            return;
        }
        animator.SetTrigger(AnimationHash.Close);
        StartRoutine(HideAfterClose());
    }

    protected override void OnDeactivated() => Reset();

    private void Reset()
    {
        StopAllRoutines();
        (_rival, _found, _fightStarting) = (null, false, false);
    }

    private void PopulateMatch(RivalRaidManager manager, RivalProfileSaveData rival)
    {
        textPlayer.Text = "You";
        textEnemy.Text = rival.rivalName;
        textPlayerRating.SetNumber(Current.Save.rivalRating);
        textEnemyRating.SetNumber(manager.GetRivalDisplayRating(rival));
        PopulateUnits(playerUnitsContainer, [.. manager.GetPlayerParticipants()
            .Select(hero => (HeroDisplay.GetHeroIcon(hero.heroId, hero.characterType), hero.level))]);
        PopulateUnits(enemyUntisContainer, [.. manager.GetSpawnableHeroes(rival)
            .Select(hero => (HeroDisplay.GetHeroIcon(hero.heroId, hero.characterType), hero.level))]);
    }

    /// <summary>
    /// Twelve heroes get 4 columns at size 86, which makes three rows. Eighteen get 5 columns at
    /// size 63, which makes three full rows and one of three.
    /// </summary>
    private void PopulateUnits(SceneObject container, List<(Sprite? Icon, int Level)> heroes)
    {
        // The banner holds three rows of four; a rival may bring up to eighteen.
        var (columns, cardSize) = heroes.Count > 12 ? (5, 63) : (4, 86);
        container.Require<Widget>().Columns = columns;
        var cells = GetUnitCells(container, heroes.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Resize(cardSize);
            cells[i].Owner.SetActive(i < heroes.Count);
            if (i < heroes.Count)
                cells[i].Setup(heroes[i].Icon, heroes[i].Level);
        }
    }

    /// <summary>
    /// Hidden cells count too, so they are reused before new ones are copied. With 6 cells and 9
    /// heroes, 3 copies are added; with 9 cells and 4 heroes, the caller hides the last 5.
    /// </summary>
    private List<UIUnitShowcaseSmall> GetUnitCells(SceneObject container, int requiredCount)
    {
        var cells = container.GetAllInChildren<UIUnitShowcaseSmall>(includeInactive: true);
        while (cells.Count < requiredCount)
            cells.Add(templateUnitShowcaseSmall.CopyInto(container));
        return cells;
    }

    private IEnumerable<Wait> FindOpponent()
    {
        yield return Wait.Seconds(GameRandom.Range(SearchMinDuration, SearchMaxDuration));
        OnFound();
    }

    private IEnumerable<Wait> HideAfterClose()
    {
        yield return Wait.Seconds(CloseAnimationDuration);
        Hide();
    }
}
