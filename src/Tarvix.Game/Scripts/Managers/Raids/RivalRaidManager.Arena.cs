/*
 * Moves the player's heroes into the arena, spawns the rival's heroes opposite them, and later
 * puts the player's heroes back as they were. TryFillArena drives the start through PrepareArena
 * and SpawnRivalHero; CompleteArenaPresentation is the way out. The link between them is
 * _playerArenaStates, which records each hero before it is changed, together with
 * _arenaPresentationActive, which tells whether there is anything to undo.
 */
namespace Tarvix.Game;

// Bringing both teams into the arena, and the player's heroes home again.
public sealed partial class RivalRaidManager
{
    private readonly List<PlayerArenaState> _playerArenaStates = [];
    private RivalArenaController _arenaController = null!;
    private bool _arenaPresentationActive;

    public void CompleteArenaPresentation()
    {
        // Stopped ahead of the check, so the timer ends even when no arena is up. A second call
        // goes no further than the check.
        StopFightTimer();
        if (!_arenaPresentationActive)
            return;

        // Heroes destroyed during the raid are dropped first, as the steps below touch each
        // remaining character.
        _playerArenaStates.RemoveAll(state => !state.character.Exists());
        _playerArenaStates.ForEach(ReturnToTown);
        _arenaController.ClearArena();
        _arenaPresentationActive = false;
        GameManager.Instance.ShowTownCamera();
        // Casting resumes only after every hero is home, its target is cleared and the arena is
        // gone.
        _playerArenaStates.ForEach(state => state.character.SetRivalCastingPaused(false));
        _playerArenaStates.Clear();
        _activePlayerHeroes.Clear();
        ClearLoot();
    }

    private static void ReturnToTown(PlayerArenaState state)
    {
        var hero = state.character;
        hero.RestoreAfterRivalArena();
        hero.RestoreGuardStateAfterRival(state.guardPosition, state.forceGuardMove);
        hero.SetRivalArenaParticipant(false);
        ClearAim(hero);
        // The saved destination comes back with the position, so a hero that was walking in town
        // carries on to the same goal. Movement is restored after the jump.
        TeleportCharacter(hero, state.position, state.rotation, state.aiDestination);
        hero.Owner.Get<MovementAgent>()?.MovementEnabled = state.aiSimulateMovement;
    }

    private static void ClearAim(Character hero)
    {
        hero.target = null;
        hero.SetForceRotation(false);
    }

    private static void TeleportCharacter(Character character, Vector3 position, Quaternion rotation, Vector3 destination)
    {
        if (character.Owner.Get<MovementAgent>() is { } agent)
        {
            // The destination is replaced along with the position; otherwise the agent would still
            // be heading for its goal in the place it left.
            agent.Destination = destination;
            agent.Teleport(position);
        }
        else
        {
            character.Owner.Position = position;
        }
        character.Owner.Rotation = rotation;
    }

    /// <summary>
    /// True only if every hero was spawned. An exception is logged and reported as false, so the
    /// caller has to undo a partly filled arena in either case.
    /// </summary>
    private bool TryFillArena(RivalProfileSaveData profile, List<RivalHeroSaveData> heroes, List<Character> participants)
    {
        try
        {
            PrepareArena(profile, participants);
            // Count runs SpawnRivalHero on each hero and does not stop at a failure: with one of
            // three lacking a template, two are spawned and 2 differs from 3.
            var spawned = heroes.Count(SpawnRivalHero);
            EnemyManager.Instance.CompleteCustomSpawning();
            return spawned == heroes.Count;
        }
        catch (Exception error)
        {
            Log.Error($"{this} could not start the raid.", error);
            return false;
        }
    }

    private void PrepareArena(RivalProfileSaveData profile, List<Character> participants)
    {
        _arenaController = RivalArenaController.EnsureInstance();
        _activePlayerHeroes.Clear();
        _activePlayerHeroes.AddRange(participants);
        _playerArenaStates.Clear();
        // Set before the work that may throw, so that CompleteArenaPresentation cleans up a start
        // that failed halfway.
        _arenaPresentationActive = true;
        _arenaController.Prepare(profile, participants);

        for (var i = 0; i < participants.Count; i++)
        {
            var hero = participants[i];
            var agent = hero.Owner.Get<MovementAgent>();
            // Has to precede the changes below, which overwrite the position, movement,
            // destination and guard post read here. A hero without an agent records its own
            // position as destination.
            _playerArenaStates.Add(new PlayerArenaState(
                hero, hero.Owner.Position, hero.Owner.Rotation, agent?.MovementEnabled ?? false,
                agent?.Destination ?? hero.Owner.Position, hero.GuardPosition, hero.IsForcedGuardMoveActive));

            hero.SetRivalCastingPaused(true);
            ClearAim(hero);
            hero.SetRivalArenaParticipant(true);
            var post = _arenaController.GetPlayerSpawnPosition(i) + hero.spawnOffset;
            agent?.MovementEnabled = false;
            // The hero's destination is its own post, so it has nowhere to walk. It faces along +X
            // towards the rivals, who face the other way.
            TeleportCharacter(hero, post, Rotations.Look(Vector3.UnitX), post);
            hero.SetRivalArenaGuardPosition(post);
        }
    }

    /// <summary>
    /// Returns false without spawning when the hero's data or template is unknown, and also when
    /// the spawn itself yields nothing. Later errors are thrown on to TryFillArena.
    /// </summary>
    private bool SpawnRivalHero(RivalHeroSaveData saved)
    {
        var characters = CharacterManager.Instance;
        if (FindHero(saved.heroId) is not { } data || characters.GetCharacterTemplate(saved.characterType) is not { } template)
            return false;
        if (characters.SpawnCharacter(template) is not { } hero)
            return false;

        try
        {
            hero.Owner.Get<BehaviourTree>()?.Enabled = false;
            hero.SetupRivalHero(saved, data);
            // Reads the range after SetupRivalHero has applied the saved hero, since the post
            // depends on it.
            var post = _arenaController.GetRivalSpawnPosition(saved, hero.Range) + hero.spawnOffset;
            TeleportCharacter(hero, post, Rotations.Look(-Vector3.UnitX), post);
            (hero.Owner.Get<RivalHeroBrain>() ?? hero.Owner.Add<RivalHeroBrain>()).Setup(hero, saved.targetPriority, post);
        }
        catch
        {
            // It is not yet among the hostiles that an aborted start releases.
            characters.ReleaseCharacter(hero);
            throw;
        }
        // Activated only once its stats, post and brain are in place, so it does not act half set
        // up.
        hero.Owner.SetActive(true);
        EnemyManager.Instance.RegisterHostile(hero);
        return true;
    }

    /// <summary>How a hero stood in the town before the raid.</summary>
    private sealed record PlayerArenaState(
        Character character,
        Vector3 position,
        Quaternion rotation,
        bool aiSimulateMovement,
        Vector3 aiDestination,
        Vector3 guardPosition,
        bool forceGuardMove);
}
