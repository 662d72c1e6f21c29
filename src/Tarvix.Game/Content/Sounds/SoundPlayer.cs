/*
 * Builds one scene object that holds the game's audio sources and the SoundManager that refers to
 * them. Most sounds are handed over as bare clips, while the warrior's attack and the two music
 * tracks get sources of their own.
 */
namespace Tarvix.Game.Content;

/// <summary>Wires the clips and sources to the sound manager.</summary>
public static class SoundPlayer
{
    public static SceneObject Build()
    {
        var player = new SceneObject("Sound");
        // Add returns what it adds, and the initializer runs before the outer call, so the sources
        // are on the object before the manager is.
        player.Add(new SoundManager
        {
            effects = player.Add(new AudioSource { Volume = 0.8f }),
            gameAudioSource = player.Add(new AudioSource { Volume = 0.8f }),
            warriorAttack = player.Add(new AudioSource { Clip = FightSounds.Launch, Volume = 0.5f }),
            musicNoSwarm = player.Add(Track(Music.Town)),
            musicSpawned = player.Add(Track(Music.Wave)),
            buttonClick = Jingles.Click,
            buildingBuilt = Jingles.Built,
            newItemUnlocked = Jingles.Unlocked,
            battleWon = Jingles.Won,
            battleLost = Jingles.Lost,
            startWave = Jingles.WarHorn,
            shrineSpellStartResearch = Jingles.ResearchBegins,
            spellResearched = Jingles.Researched,
            summonUnit = Jingles.Summon,
            powerupActive = Jingles.Powerup,
            blueWizardAttack = FightSounds.Frost,
            whiteWizardAttack = FightSounds.Lightning,
            giantAttack = FightSounds.Heave,
            towerAttack = FightSounds.TowerBolt,
            dragonDrainAttack = FightSounds.Drain,
            dragonFireAttack = FightSounds.Fire,
            flyingSkeletonAttack = FightSounds.Bite,
            skeletonSmallAttack = FightSounds.Rattle,
        });
        return player;
    }

    /// <summary>
    /// A track starts muted and loops, so it runs unheard until something clears Mute. Its volume
    /// is half that of the effects.
    /// </summary>
    private static AudioSource Track(AudioClip clip) =>
        new() { Clip = clip, Loop = true, Mute = true, PlayOnActivation = true, Volume = 0.4f };
}
