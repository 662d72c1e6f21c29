using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class SoundTests : DataFolderTest
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EachSwitchSilencesItsOwnSoundsAndIsRemembered(bool music, bool effects)
    {
        using (var game = new Launch(Folder).ToTown())
        {
            game.Run(0.1);
            Assert.Equal((true, false), (Hears(Music.Town), Hears(Music.Wave)));
            SoundManager.Instance.PlayNewItemUnlockedLoop();
            SoundManager.Instance.AllowMusic(music);
            SoundManager.Instance.AllowSounds(effects);
            game.Frame();
            Assert.Equal((music, effects), (Hears(Music.Town), Hears(Jingles.Unlocked)));
            game.Host.Quit();
        }

        using var next = new Launch(Folder).ToTown();
        next.Run(0.1);
        SoundManager.Instance.PlayStartWave();
        Assert.Equal((music, effects), (Hears(Music.Town), Hears(Jingles.WarHorn)));
    }

    [Fact]
    public void EveryClipRendersAudiblyWithoutClipping()
    {
        var clips = new[] { typeof(Music), typeof(Jingles), typeof(FightSounds) }
            .SelectMany(type => type.GetFields()).Select(field => field.GetValue(null)).OfType<AudioClip>().ToList();
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Assert.True(Array.TrueForAll(clip.Render(), float.IsFinite));
            Assert.InRange(clip.Render().Max(Math.Abs), 0.1f, 1);
        });
    }

    private static bool Hears(AudioClip clip) => Host.Current.System<AudioSystem>().IsAudible(clip);
}
