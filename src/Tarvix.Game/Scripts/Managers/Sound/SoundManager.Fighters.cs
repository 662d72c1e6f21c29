/*
 * Picks the attack sound for a fighter and runs the looping ones, which are the white mage's
 * attack and the enemies' drain. Single sounds go through PlayOneShot. Each loop has an audio
 * source of its own, made on demand by LoopSource and kept in one of two dictionaries under the
 * character's instance id. Stopping a white mage's loop normally keeps its source for reuse, while
 * the immediate stop and both drain stops destroy it. AllowSounds ends all these loops when sound
 * is switched off.
 */
using System.Globalization;

namespace Tarvix.Game;

public sealed partial class SoundManager
{
    /// <summary>
    /// Stands in for the id of a null character. The play methods turn null away before they store
    /// a source, so a stop call for null needs no check of its own.
    /// </summary>
    private const int NoLoop = -1;

    private readonly Dictionary<int, AudioSource> drainAttackLoopSources = [];
    private readonly Dictionary<int, AudioSource> characterAttackLoopSources = [];

    public void PlayCharacterAttack(Character? character)
    {
        if (!character.Exists())
            return;
        // Anyone who is not a hero gets an enemy sound. Among heroes, only the white mage and the
        // mage are heard here; other types fall through in silence.
        if (!IsHero(character))
            PlayEnemyAttack(character, isDrainAttack: false);
        else if (IsLoopAttackCharacter(character))
            PlayCharacterAttackLoop(character);
        else if (character.characterType == CharacterType.Mage)
            PlayOneShot(blueWizardAttack, 0.3f);
    }

    public void PlayEnemyAttack(Character? character, bool isDrainAttack) =>
        PlayOneShot(GetEnemyAttackClip(character, isDrainAttack), isDrainAttack ? 0.7f : 1);

    public void PlayDrainAttack(Character? character) => PlayEnemyAttack(character, isDrainAttack: true);

    public bool IsLoopAttackCharacter(Character? character) =>
        character.Exists() && IsHero(character) && character.characterType == CharacterType.WhiteMage;

    public AudioClip? GetPlayerAttackLoopClip(Character? character) =>
        IsLoopAttackCharacter(character) ? whiteWizardAttack : null;

    public AudioClip? GetEnemyAttackClip(Character? character, bool isDrainAttack)
    {
        // Enemy kinds are told apart by a numeric unitId, so an id that is not a number has no
        // attack sound.
        if (!character.Exists() || !int.TryParse(character.unitId, CultureInfo.InvariantCulture, out var kind))
            return null;
        // Kind 0 has a sound only for draining and kind 1 only for its plain attack. For example,
        // unitId "1" with isDrainAttack set gives null, and so silence.
        return (kind, isDrainAttack) switch { (0, true) => dragonDrainAttack, (1, false) => dragonFireAttack, _ => null };
    }

    public void PlayCharacterAttackLoop(Character? character)
    {
        // Checked before LoopSource is called, so that no source is created for a character that
        // will not be heard. A clip also proves that the character exists.
        if (!CanPlaySound() || GetPlayerAttackLoopClip(character) is not { } clip)
            return;
        var source = LoopSource(characterAttackLoopSources, GetAttackLoopId(character));
        // Only this loop is moved to its fighter. A drain loop's source stays under the manager's
        // own object, where CreateLoopSource put it.
        AttachLoopSourceToCharacter(source, character!);
        KeepPlaying(source, clip);
    }

    /// <summary>Keeps the source for the character's next attack.</summary>
    public void StopCharacterAttackLoop(Character? character)
    {
        // The var pattern matches even null; it is the Exists test that rules out a missing or
        // destroyed source.
        if (characterAttackLoopSources.GetValueOrDefault(GetAttackLoopId(character)) is var source && source.Exists())
            source.Stop();
    }

    public void StopCharacterAttackLoopImmediate(Character? character) =>
        Discard(characterAttackLoopSources, GetAttackLoopId(character));

    public void StopAllCharacterAttackLoops() => DiscardAll(characterAttackLoopSources);

    public void PlayDrainAttackLoop(Character? character)
    {
        if (CanPlaySound() && GetEnemyAttackClip(character, isDrainAttack: true) is { } clip)
            KeepPlaying(LoopSource(drainAttackLoopSources, GetDrainLoopId(character)), clip);
    }

    public void StopDrainAttackLoop(Character? character) => Discard(drainAttackLoopSources, GetDrainLoopId(character));

    public void StopAllDrainAttackLoops() => DiscardAll(drainAttackLoopSources);

    private static bool IsHero(Character character) => character.characterTeam == Team.Player || character.IsRivalHero;

    private static int GetAttackLoopId(Character? character) => character?.InstanceId ?? NoLoop;

    private static int GetDrainLoopId(Character? character) => GetAttackLoopId(character);

    private static void AttachLoopSourceToCharacter(AudioSource loopSource, Character character) =>
        ObjectPoolManager.SetParent(loopSource.Owner, character.Owner);

    /// <summary>
    /// Repeated attacks call this again, and a clip that is already running must not jump back to
    /// its start.
    /// </summary>
    private static void KeepPlaying(AudioSource source, AudioClip clip)
    {
        if (source.IsPlaying && source.Clip == clip)
            return;
        source.Clip = clip;
        source.Play();
    }

    private static void Discard(Dictionary<int, AudioSource> sources, int id)
    {
        // The source's owner is a child object made just for this loop, so the whole object goes.
        // The next play creates a new one.
        if (sources.Remove(id, out var source))
            source.Owner.Destroy();
    }

    private static void DiscardAll(Dictionary<int, AudioSource> sources)
    {
        foreach (var source in sources.Values)
            source.Owner.Destroy();
        sources.Clear();
    }

    /// <summary>
    /// A stored source that has since been destroyed is replaced under the same id.
    /// </summary>
    private AudioSource LoopSource(Dictionary<int, AudioSource> sources, int id) =>
        sources.GetValueOrDefault(id) is var stored && stored.Exists() ? stored : sources[id] = CreateLoopSource(id);

    private AudioSource CreateLoopSource(int sourceId)
    {
        var source = Owner.AddChild($"Loop_{sourceId}").Add(new AudioSource { Loop = true });
        source.CopySettingsFrom(effects);
        return source;
    }
}
