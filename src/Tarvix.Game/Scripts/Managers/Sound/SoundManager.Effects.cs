/*
 * Plays the game's short effects and two looping notices, the latter for a new item and a
 * researched spell. The named methods pick a clip and a volume and hand them to PlayOneShot, which
 * checks CanPlaySound and ignores a missing clip. Both loops borrow the same effects source, each
 * with its own playing flag, so a loop has to be stopped by the method that matches the one that
 * started it.
 */
namespace Tarvix.Game;

public sealed partial class SoundManager
{
    public AudioClip? blueWizardAttack;
    public AudioClip? buildingBuilt;
    public AudioClip? buttonClick;
    public AudioClip? dragonDrainAttack;
    public AudioClip? dragonFireAttack;
    public AudioClip? flyingSkeletonAttack;
    public AudioClip? giantAttack;
    public AudioClip? newItemUnlocked;
    public AudioClip? skeletonSmallAttack;
    public AudioClip? battleWon;
    public AudioClip? battleLost;
    public AudioClip? startWave;
    public AudioClip? shrineSpellStartResearch;
    public AudioClip? spellResearched;
    public AudioClip? summonUnit;
    public AudioClip? towerAttack;
    public AudioClip? whiteWizardAttack;
    public AudioClip? powerupActive;

    /// <summary>
    /// Minus one matches no frame, so a click in the very first frame is still heard.
    /// </summary>
    private long _lastClickFrame = -1;

    // Every button clicks by itself, and some handlers ask for the click as well.
    public void PlayButtonClick()
    {
        // Two requests in frame 300 make one sound: the first plays and records 300, and the
        // second finds the same number. A request in frame 301 plays again.
        if (_lastClickFrame != GameTime.FrameCount)
            PlayOneShot(buttonClick, 0.8f);
        _lastClickFrame = GameTime.FrameCount;
    }

    public void PlayBuildingBuilt() => PlayOneShot(buildingBuilt, 1);

    public void PlayNewItemUnlocked() => PlayOneShot(newItemUnlocked, 1);

    public void PlayPowerupActive() => PlayOneShot(powerupActive, 1);

    public void PlayShrineSpellStartResearch() => PlayOneShot(shrineSpellStartResearch, 1);

    public void PlaySpellResearched() => PlayOneShot(spellResearched, 1);

    public void PlaySummonUnit() => PlayOneShot(summonUnit, 1);

    public void PlayTowerAttack() => PlayOneShot(towerAttack, 0.7f);

    public void PlayBattleWonSound() => PlayOneShot(battleWon, 1);

    public void PlayBattleLostSound() => PlayOneShot(battleLost, 1);

    public void PlayStartWave() => PlayOneShot(startWave, 1);

    public void PlayClip(AudioClip? clip, float volumeScale) => PlayOneShot(clip, volumeScale);

    /// <summary>
    /// Callers need no checks of their own: with sound off, or with no clip assigned, nothing
    /// happens.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale)
    {
        if (CanPlaySound() && clip is not null)
            effects.PlayOneShot(clip, volumeScale);
    }

    /// <summary>
    /// The source plays its own clip. A null source and a source without a clip both fail the
    /// pattern and stay silent.
    /// </summary>
    public void PlayAudio(AudioSource? source)
    {
        if (CanPlaySound() && source?.Clip is { } clip)
            source.PlayOneShot(clip);
    }

    /// <summary>Plays whatever the sound switch says.</summary>
    public void PlayGameSound(AudioClip? clip)
    {
        if (clip is not null)
            gameAudioSource.PlayOneShot(clip);
    }

    public void PlayNewItemUnlockedLoop() => PlayEffectLoop(newItemUnlocked, ref newItemUnlockedLoopPlaying);

    public void StopNewItemUnlockedLoop() => StopEffectLoop(newItemUnlocked, ref newItemUnlockedLoopPlaying);

    public void PlaySpellResearchedLoop() => PlayEffectLoop(spellResearched, ref spellResearchedLoopPlaying);

    public void StopSpellResearchedLoop() => StopEffectLoop(spellResearched, ref spellResearchedLoopPlaying);

    /// <summary>
    /// An empty list has no index to draw, so it gives null, which the play methods accept as
    /// silence.
    /// </summary>
    public static AudioClip? GetRandomClip(IReadOnlyList<AudioClip> clips) =>
        clips.Count == 0 ? null : clips[GameRandom.Range(0, clips.Count)];

    /// <summary>
    /// Can be called repeatedly without restarting the clip. It starts over only if the flag is
    /// down, the source holds another clip, or playback has ended.
    /// </summary>
    private void PlayEffectLoop(AudioClip? clip, ref bool playing)
    {
        if (!CanPlaySound() || clip is null || (playing && effects.Clip == clip && effects.IsPlaying))
            return;
        (effects.Clip, effects.Loop, playing) = (clip, true, true);
        effects.Play();
    }

    private void StopEffectLoop(AudioClip? clip, ref bool playing)
    {
        if (!playing)
            return;
        // The source is shared, so it is halted only while it still holds this loop's clip.
        if (effects.Clip == clip)
        {
            effects.Stop();
            effects.Clip = null;
        }
        (effects.Loop, playing) = (false, false);
    }
}
