/*
 * Holds the audio sources and applies the save's sound and music switches to them. OnCreated sets
 * up the single instance and gives UI controls their click, and OnFirstFrame brings the music into
 * line with the save. AllowSounds and AllowMusic write the switch first and then adjust what is
 * playing, while the play methods ask CanPlaySound at each request.
 */
namespace Tarvix.Game;

/// <summary>The one sound player, so that the player's two switches are honoured in one place.</summary>
/// <remarks>Both music tracks always play; they are only muted and unmuted.</remarks>
public sealed partial class SoundManager : SceneComponent
{
    public AudioSource effects = null!;
    public AudioSource gameAudioSource = null!;
    public AudioSource musicNoSwarm = null!;
    public AudioSource musicSpawned = null!;

    /// <summary>Its own clip is the sound of a projectile's launch.</summary>
    public AudioSource warriorAttack = null!;

    private bool newItemUnlockedLoopPlaying;
    private bool spellResearchedLoopPlaying;

    public static SoundManager Instance { get; private set; } = null!;

    public bool CanPlaySound() => DataManager.Instance.Exists() && Current.Save.allowSound;

    public void ToggleSound() => AllowSounds(!Current.Save.allowSound);

    public void AllowSounds(bool allow)
    {
        Current.Save.allowSound = allow;
        // Switching on restarts nothing; a loop comes back when it is next asked for.
        if (allow)
            return;
        StopNewItemUnlockedLoop();
        StopSpellResearchedLoop();
        StopAllDrainAttackLoops();
        StopAllCharacterAttackLoops();
    }

    public void ToggleMusic() => AllowMusic(!Current.Save.allowMusic);

    public void AllowMusic(bool allow)
    {
        Current.Save.allowMusic = allow;
        CheckMusic();
    }

    /// <summary>
    /// Music that is switched back on returns as the no-swarm track, whichever was heard before.
    /// Without a GameManager the mutes stay as they are.
    /// </summary>
    public void CheckMusic()
    {
        if (!Current.Save.allowMusic)
            MuteMusic();
        else if (GameManager.Instance.Exists())
            PlayMusicNoSpawn();
    }

    public void PlayMusicNoSpawn()
    {
        if (Current.Save.allowMusic)
            (musicNoSwarm.Mute, musicSpawned.Mute) = (false, true);
    }

    public void PlayMusicSpawn()
    {
        if (Current.Save.allowMusic)
            (musicNoSwarm.Mute, musicSpawned.Mute) = (true, false);
    }

    public void MuteMusic() => musicNoSwarm.Mute = musicSpawned.Mute = true;

    protected override void OnCreated()
    {
        // A second manager removes itself and returns early, so the instance and the click handler
        // stay with the first.
        if (Instance.Exists())
        {
            DestroyComponent();
            return;
        }

        Instance = this;
        Owner.Root.SurvivesSceneLoads = true;
        Ui.ControlClicked = _ => PlayButtonClick();
    }

    protected override void OnFirstFrame() => CheckMusic();
}
