/*
 * Carries one raid from state to state. StartCurrentRivalFight checks the conditions, takes the
 * saved rival, fills the arena and starts the clock; OnFrame counts it down and hands a timeout to
 * GameManager; ResolveFight books the outcome and drops the rival. IsFightRunning and LastResult
 * tell the stages apart, and the calls that come in during combat check both. A start that fails
 * at the arena is undone by AbortFightStart, which leaves no result and no change of rating.
 */
namespace Tarvix.Game;

/// <summary>Runs a raid from its start to the heroes' return. <see cref="GameManager"/> decides when and how it ends.</summary>
public sealed partial class RivalRaidManager : SceneComponent
{
    private const float DefaultPvPFightDuration = 180;

    public static RivalRaidManager Instance = null!;

    private readonly List<Character> _activePlayerHeroes = [];
    /// <summary>
    /// The rival being fought, held apart from the save; null before a start and again once the
    /// raid is resolved or aborted.
    /// </summary>
    private RivalProfileSaveData? _activeRival;
    /// <summary>
    /// Kept apart from IsFightRunning because the raid can run while its clock stands still, as it
    /// does during the drag tutorial.
    /// </summary>
    private bool _fightTimerRunning;
    /// <summary>
    /// Counts kills, one coin for each, until ResolveFight adds them to the result.
    /// </summary>
    private int _cartCoinsEarned;
    private int _cartManaEarned;

    /// <summary>From a successful start until the raid is resolved.</summary>
    public bool IsFightRunning { get; private set; }

    public bool IsCombatPausedForTutorial { get; private set; }

    /// <summary>
    /// Counts down to 0 and is also set to 0 whenever the raid is resolved or its start aborted.
    /// </summary>
    public float RemainingFightTime { get; private set; }

    public RivalFightResult? LastResult { get; private set; }

    public IReadOnlyList<Character> ActivePlayerHeroes => _activePlayerHeroes;

    /// <summary>
    /// Waits for the spawn count to reach 0, since an empty field before the last rival has spawned
    /// would otherwise pass for a victory. Enemies that are not rival heroes don't hold it up.
    /// </summary>
    public bool AreAllRivalHeroesDefeated =>
        IsFightRunning && EnemyManager.Instance.Exists() && EnemyManager.Instance.RemainingWaveEnemiesToSpawn <= 0
        && !EnemyManager.Instance.Enemies.Exists(static enemy => enemy.Exists() && enemy.IsRivalHero && enemy.IsAlive);

    private static UIEnemyInfoHud FightHud => GameManager.Instance.buttonsHud.enemyInfoHud;

    /// <summary>
    /// Looks for a manager in the loaded scenes before spawning one, so a second is not made while
    /// one is there but not yet registered in Instance.
    /// </summary>
    public static RivalRaidManager EnsureInstance()
    {
        if (!Instance.Exists())
        {
            Instance = Host.Current.Scenes.Find<RivalRaidManager>()
                ?? new SceneObject("RivalRaidManager").Spawn().Add<RivalRaidManager>();
        }
        return Instance;
    }

    public bool CanStartFight() =>
        !IsFightRunning && !_arenaPresentationActive
        && GameManager.Instance.Exists() && !GameManager.Instance.IsFightActive
        && CharacterManager.Instance.Exists()
        && CharacterManager.Instance.HasReadyPlayerUnits() && !CharacterManager.Instance.HasHealingPlayerUnits();

    /// <summary>
    /// The pattern drops nulls, inactive owners and the dead; EnemyDrain characters are left out
    /// even when alive.
    /// </summary>
    public List<Character> GetPlayerParticipants() =>
        [.. PlayerCharacters.Where(hero => hero is { Owner.ActiveSelf: true, IsAlive: true })
            .Where(hero => hero.characterType != CharacterType.EnemyDrain)];

    /// <summary>
    /// A setting of 0 or less counts as not set and gives 180.
    /// </summary>
    public float GetConfiguredFightDuration() =>
        Current.Settings.pvpTimer > 0 ? Current.Settings.pvpTimer : DefaultPvPFightDuration;

    public bool HasLivingPlayerParticipants() => _activePlayerHeroes.Exists(static hero => hero.Exists() && hero.IsValidTarget);

    public bool IsActivePlayerParticipant(Character? character) => character.Exists() && _activePlayerHeroes.Contains(character);

    /// <summary>
    /// Returns false without touching the raid's state if a condition fails, though GetCurrentRival
    /// may already have generated and saved a rival.
    /// </summary>
    public bool StartCurrentRivalFight()
    {
        if (!CanStartFight())
            return false;
        var profile = GetCurrentRival();
        var heroes = GetSpawnableHeroes(profile);
        var participants = GetPlayerParticipants();
        if (heroes.Count == 0 || participants.Count == 0)
            return false;

        // Clearing the last result also empties the loot counters, so nothing from the previous
        // raid reaches this one. It has to come before combat, because RecordCartKill ignores
        // kills while a result stands.
        _activeRival = profile;
        ClearLastResult();
        IsCombatPausedForTutorial = _fightTimerRunning = false;
        IsFightRunning = true;
        RemainingFightTime = GetConfiguredFightDuration();

        var game = GameManager.Instance;
        game.buttonsHud.LockFightButtonUntilResultPopupClosed();
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayStartWave();
        FightHud.PrepareForCustomFight(heroes.Count);
        EnemyManager.Instance.BeginCustomFight(heroes.Count);
        // From here on a hero's range is its raid range, which the arena's layout goes by.
        game.StartFightResultTracking(FightMode.RivalRaid);
        // By now the button is locked, the HUD prepared and the wave begun, so a failure here must
        // be undone and not just returned.
        if (!TryFillArena(profile, heroes, participants))
        {
            AbortFightStart();
            return false;
        }

        var arena = _arenaController;
        game.ShowRivalArenaCamera(arena.CameraPosition, arena.CameraPanMinX, arena.CameraPanMaxX);
        // Counted only once the arena is filled, so an aborted start uses up no number in the
        // arena_ events.
        Current.Save.arenaFightsPlayed++;
        DataManager.Instance.Save();
        if (AnalyticsManager.Instance.Exists())
        {
            AnalyticsManager.Instance.LogEvent(FormattableString.Invariant($"arena_{Current.Save.arenaFightsPlayed}"));
            AnalyticsManager.Instance.SendStats("&type=rival_start");
        }
        // Listeners such as AdsController, which takes its teaser down, hear of the raid only
        // after it can no longer be aborted here.
        EventManager.ExecuteEvent(EventManagerEnum.FIGHT_STARTED);

        // If the tutorial starts, the clock stays at its full time until
        // ResumeFightAfterDragTutorial lets it go; otherwise it runs at once.
        IsCombatPausedForTutorial =
            TutorialManager.Instance.Exists() && TutorialManager.Instance.TryStartRivalDragTutorial(ActivePlayerHeroes);
        _fightTimerRunning = !IsCombatPausedForTutorial;
        FightHud.RefreshRivalControls();
        return true;
    }

    /// <summary>
    /// Does nothing unless the raid is paused and unresolved, so a late or repeated call can't
    /// restart the clock.
    /// </summary>
    public void ResumeFightAfterDragTutorial()
    {
        if (!IsFightRunning || !IsCombatPausedForTutorial || LastResult is not null)
            return;
        _fightTimerRunning = true;
        IsCombatPausedForTutorial = false;
        FightHud.RefreshRivalControls();
    }

    /// <summary>
    /// Mineral and Coin both count as a coin, Tear and Mana both as mana; other currencies add
    /// nothing.
    /// </summary>
    public void RecordCartKill(ResourceType rewardCurrency)
    {
        if (!IsFightRunning || LastResult is not null)
            return;
        if (rewardCurrency is ResourceType.Mineral or ResourceType.Coin)
            _cartCoinsEarned++;
        else if (rewardCurrency is ResourceType.Tear or ResourceType.Mana)
            _cartManaEarned++;
    }

    /// <summary>Settles the rating, once. The rewards are only reckoned here: the result screen credits them.</summary>
    public RivalFightResult ResolveFight(RivalFightOutcome outcome)
    {
        // Runs even when the result already exists. A repeated call then gets the same object
        // back, so rating and streak are not counted twice.
        StopFightTimer();
        if (LastResult is not null)
            return LastResult;

        EnsureSaveDataInitialized();
        var save = Current.Save;
        var won = outcome == RivalFightOutcome.Victory;
        // The rating is copied before ApplyRating changes it in the save.
        var result = new RivalFightResult
        {
            rivalName = (_activeRival ?? save.currentRival)?.rivalName ?? "Rival",
            won = won,
            outcome = outcome,
            ratingBefore = save.rivalRating,
        };
        // The change can be larger than the real difference: a defeat at rating 5 gives a change
        // of -12 but a rating after of 0.
        result.ratingChange = ApplyRating(save, won);
        result.ratingAfter = save.rivalRating;
        result.winStreak = save.rivalWinStreak;
        if (won)
            VictoryRewardCalculator.Generate(out result.coinsReward, out result.manaReward, out result.hardReward);
        // A retreat lowers the rating like a defeat but keeps the cart loot. With 3 coin carts
        // killed, a victory worth 500 coins pays 503, a retreat 3 and a defeat 0.
        if (outcome != RivalFightOutcome.Defeat)
        {
            result.coinsReward += _cartCoinsEarned;
            result.manaReward += _cartManaEarned;
        }
        LastResult = result;

        // With no saved rival, the next GetCurrentRival generates one. The save that follows
        // stores this together with the new rating.
        save.currentRival = null;
        save.rivalGeneration++;
        DataManager.Instance.Save();
        if (AnalyticsManager.Instance.Exists())
        {
            AnalyticsManager.Instance.SendStats(won ? "&type=rival_completed" : "&type=rival_failed");
            if (outcome == RivalFightOutcome.Retreat)
                AnalyticsManager.Instance.LogEvent("rival_retreated");
        }
        _activeRival = null;
        IsFightRunning = false;
        return result;
    }

    public void ClearLastResult()
    {
        LastResult = null;
        ClearLoot();
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnFrame()
    {
        if (!_fightTimerRunning)
            return;
        // Clamped so that a long last frame shows 0 and no negative time: 0.01 left less a delta
        // of 0.03 gives 0.
        RemainingFightTime = MathF.Max(0, RemainingFightTime - GameTime.Delta);
        if (RemainingFightTime > 0)
            return;
        // Cleared before the call so that the timeout is reported once, not again on the next
        // frame.
        _fightTimerRunning = false;
        GameManager.Instance.FinishRivalFightByTimeout();
    }

    /// <summary>
    /// Takes back what StartCurrentRivalFight set up before the arena failed, including the button
    /// lock. The rival stays in the save, so the next try meets the same one.
    /// </summary>
    private void AbortFightStart()
    {
        StopFightTimer();
        EnemyManager.Instance.FinishWave();
        EnemyManager.Instance.KillAllEnemies();
        _activeRival = null;
        IsFightRunning = false;
        ClearLoot();

        var game = GameManager.Instance;
        game.CompleteFightPresentation();
        FightHud.OnFightEnded();
        game.buttonsHud.UnlockFightButtonAfterResultPopup();
        game.ReleaseTownProgressNotificationsAfterFight();
    }

    private void StopFightTimer()
    {
        CancelDragTutorialPause();
        _fightTimerRunning = false;
        RemainingFightTime = 0;
    }

    private void CancelDragTutorialPause()
    {
        IsCombatPausedForTutorial = false;
        if (TutorialManager.Instance.Exists())
            TutorialManager.Instance.CancelRivalDragTutorial();
    }

    private void ClearLoot() => _cartCoinsEarned = _cartManaEarned = 0;
}
