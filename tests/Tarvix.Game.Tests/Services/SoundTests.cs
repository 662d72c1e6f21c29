/*
 * Checks the sounds in two ways: by asking a launched game's audio system what is audible, and by
 * rendering clips to samples and measuring them. The first test launches the game twice on one
 * data folder, so the second launch starts from what the first one saved. The two rendering tests
 * share one list of clips, gathered by reflection.
 */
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
            // The loop starts before the switches change, so the effects switch has to silence a
            // sound that is already playing. After the relaunch, the war horn is instead started
            // with the switch already set.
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

    /// <summary>
    /// Fields are read without an instance, so the three classes may hold only static public
    /// fields. OfType drops fields that are null or hold something else.
    /// </summary>
    private static readonly List<AudioClip> Clips = [.. new[] { typeof(Music), typeof(Jingles), typeof(FightSounds) }
        .SelectMany(type => type.GetFields()).Select(field => field.GetValue(null)).OfType<AudioClip>()];

    [Fact]
    public void EveryClipRendersAudiblyWithoutClipping()
    {
        Assert.NotEmpty(Clips);
        Assert.All(Clips, clip =>
        {
            var samples = Array.ConvertAll(clip.Render(), AudioClip.Level);
            Assert.True(Array.TrueForAll(samples, float.IsFinite));
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 1);
        });
    }

    // An offset costs headroom, an edge clicks: a clip that plays once starts and ends in silence, and a loop's end
    // leads into its start no more steeply than its neighbouring samples lead into each other.
    [Fact]
    public void EveryClipStartsAndEndsWithoutAClickOrAnOffset()
    {
        var loops = new[] { Music.Town, Music.Wave, Jingles.Unlocked, FightSounds.Lightning, FightSounds.Drain };
        Assert.All(Clips, clip =>
        {
            var samples = Array.ConvertAll(clip.Render(), AudioClip.Level);
            Assert.InRange(samples.Average(), -1e-4, 1e-4);
            if (!loops.Contains(clip))
            {
                Assert.Equal([0, 0, 0, 0], [samples[0], samples[1], samples[^2], samples[^1]]);
                return;
            }
            // Index 400 is where the clip's tail is joined on, so 400 and 401 are left out:
            // looking two back from them would compare the tail with the head.
            var near = samples.Take(400).Concat(samples.TakeLast(400)).ToArray();
            var steepest = Enumerable.Range(2, near.Length - 2).Where(i => i is < 400 or >= 402)
                .Max(i => Math.Abs(near[i] - near[i - 2]));
            Assert.True(Math.Abs(samples[0] - samples[^2]) <= steepest, clip.Name);
        });
    }

    private static bool Hears(AudioClip clip) => Host.Current.System<AudioSystem>().IsAudible(clip);
}
