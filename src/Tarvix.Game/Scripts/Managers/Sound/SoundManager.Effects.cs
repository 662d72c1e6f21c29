namespace Tarvix.Game;

public sealed partial class SoundManager
{
    public AudioClip? BlueWizardAttack { get; init; }
    public AudioClip? BuildingBuilt { get; init; }
    public AudioClip? ButtonClick { get; init; }
    public AudioClip? DragonDrainAttack { get; init; }
    public AudioClip? DragonFireAttack { get; init; }
    public AudioClip? FlyingSkeletonAttack { get; init; }
    public AudioClip? GiantAttack { get; init; }
    public AudioClip? NewItemUnlocked { get; init; }
    public AudioClip? SkeletonSmallAttack { get; init; }
    public AudioClip? BattleWon { get; init; }
    public AudioClip? BattleLost { get; init; }
    public AudioClip? StartWave { get; init; }
    public AudioClip? ShrineSpellStartResearch { get; init; }
    public AudioClip? SpellResearched { get; init; }
    public AudioClip? SummonUnit { get; init; }
    public AudioClip? TowerAttack { get; init; }
    public AudioClip? WhiteWizardAttack { get; init; }
    public AudioClip? PowerupActive { get; init; }

    private long _lastClickFrame = -1;

    // Every button clicks by itself, and some handlers ask for the click as well.
    public void PlayButtonClick()
    {
        if (_lastClickFrame != GameTime.FrameCount)
            PlayOneShot(ButtonClick, 0.8f);
        _lastClickFrame = GameTime.FrameCount;
    }

    public void PlayBuildingBuilt() => PlayOneShot(BuildingBuilt, 1);

    public void PlayNewItemUnlocked() => PlayOneShot(NewItemUnlocked, 1);

    public void PlayPowerupActive() => PlayOneShot(PowerupActive, 1);

    public void PlayShrineSpellStartResearch() => PlayOneShot(ShrineSpellStartResearch, 1);

    public void PlaySpellResearched() => PlayOneShot(SpellResearched, 1);

    public void PlaySummonUnit() => PlayOneShot(SummonUnit, 1);

    public void PlayTowerAttack() => PlayOneShot(TowerAttack, 0.7f);

    public void PlayBattleWonSound() => PlayOneShot(BattleWon, 1);

    public void PlayBattleLostSound() => PlayOneShot(BattleLost, 1);

    public void PlayStartWave() => PlayOneShot(StartWave, 1);

    public void PlayClip(AudioClip? clip, float volumeScale) => PlayOneShot(clip, volumeScale);

    public void PlayOneShot(AudioClip? clip, float volumeScale)
    {
        if (CanPlaySound() && clip is not null)
            effects.PlayOneShot(clip, volumeScale);
    }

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

    public void PlayNewItemUnlockedLoop() => PlayEffectLoop(NewItemUnlocked, ref newItemUnlockedLoopPlaying);

    public void StopNewItemUnlockedLoop() => StopEffectLoop(NewItemUnlocked, ref newItemUnlockedLoopPlaying);

    public void PlaySpellResearchedLoop() => PlayEffectLoop(SpellResearched, ref spellResearchedLoopPlaying);

    public void StopSpellResearchedLoop() => StopEffectLoop(SpellResearched, ref spellResearchedLoopPlaying);

    public static AudioClip? GetRandomClip(IReadOnlyList<AudioClip> clips) =>
        clips.Count == 0 ? null : clips[GameRandom.Range(0, clips.Count)];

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
        if (effects.Clip == clip)
        {
            effects.Stop();
            effects.Clip = null;
        }
        (effects.Loop, playing) = (false, false);
    }
}
