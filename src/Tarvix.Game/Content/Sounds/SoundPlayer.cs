namespace Tarvix.Game.Content;

/// <summary>Wires the clips and sources to the sound manager.</summary>
public static class SoundPlayer
{
    public static SceneObject Build()
    {
        var player = new SceneObject("Sound");
        player.Add(new SoundManager
        {
            effects = player.Add(new AudioSource { Volume = 0.8f }),
            gameAudioSource = player.Add(new AudioSource { Volume = 0.8f }),
            warriorAttack = player.Add(new AudioSource { Clip = FightSounds.Launch, Volume = 0.5f }),
            musicNoSwarm = player.Add(Track(Music.Town)),
            musicSpawned = player.Add(Track(Music.Wave)),
            ButtonClick = Jingles.Click,
            BuildingBuilt = Jingles.Built,
            NewItemUnlocked = Jingles.Unlocked,
            BattleWon = Jingles.Won,
            BattleLost = Jingles.Lost,
            StartWave = Jingles.WarHorn,
            ShrineSpellStartResearch = Jingles.ResearchBegins,
            SpellResearched = Jingles.Researched,
            SummonUnit = Jingles.Summon,
            PowerupActive = Jingles.Powerup,
            BlueWizardAttack = FightSounds.Frost,
            WhiteWizardAttack = FightSounds.Lightning,
            GiantAttack = FightSounds.Heave,
            TowerAttack = FightSounds.TowerBolt,
            DragonDrainAttack = FightSounds.Drain,
            DragonFireAttack = FightSounds.Fire,
            FlyingSkeletonAttack = FightSounds.Bite,
            SkeletonSmallAttack = FightSounds.Rattle,
        });
        return player;
    }

    private static AudioSource Track(AudioClip clip) =>
        new() { Clip = clip, Loop = true, Mute = true, PlayOnActivation = true, Volume = 0.4f };
}
