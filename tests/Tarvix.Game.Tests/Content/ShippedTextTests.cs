/*
 * Checks the English texts of the shipped data in two ways: that each text is well formed, and
 * that the keys the game uses have one. One test builds keys from enum values and data, another
 * collects them from string literals in the game's sources, and both pass their list to
 * AssertTextsExist. The source scan needs the repository on disk, which GameSources finds by
 * climbing from the test's output folder.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Tarvix.Game.Tests.ShippedData;

namespace Tarvix.Game.Tests;

public sealed class ShippedTextTests
{
    /// <summary>
    /// A text whose key is listed must take exactly one argument, and any other text none, so
    /// adding a placeholder to a text means adding its key here.
    /// </summary>
    private static readonly string[] KeysWithOneValue =
    [
        "building.3.countdown", "building.level", "building.miner_mining_capability", "building.next_level_unlocks",
        "daily.day", "encyclopedia.enemies_destroyed", "feedback.saved_to_file", "hole.upgrade_mana_refinery_to_unlock_2",
        "hole.upgrade_mint_to_unlock_2", "hud.start_wave", "instant_finish.watch_ad", "spells.refresh_in",
    ];

    private static Dictionary<string, string> Texts => Data.translations["en"];

    [Fact]
    public void TextsAreWellFormedAndTakeTheValuesTheyAreGiven() => Assert.All(Texts, entry =>
    {
        // The dot does not match a line feed, so line breaks become spaces first. An empty text
        // fails, as does one with a space at either end.
        Assert.Matches(@"^\S(.*\S)?$", entry.Value.ReplaceLineEndings(" "));
        Assert.DoesNotMatch(@"(?i)\b(tap|swipe|pinch)\b", entry.Value);
        Assert.Equal(KeysWithOneValue.Contains(entry.Key) ? 1 : 0, CompositeFormat.Parse(entry.Value).MinimumArgumentCount);
    });

    [Fact]
    public void EveryKeyThatIsMadeFromTheDataHasAText()
    {
        // Enum members enter by number: a BuildingType of value 3 needs building.3.name and
        // building.3.description.
        string[] named =
        [
            .. Enum.GetValues<BuildingType>().Select(type => $"building.{(int)type}"),
            .. Enum.GetValues<CharacterType>().Select(type => $"unit.{(int)type}"),
            .. Data.enemies.Select(enemy => $"enemy.{enemy.enemyId}"),
        ];
        AssertTextsExist(
        [
            .. named.SelectMany(prefix => new[] { $"{prefix}.name", $"{prefix}.description" }),
            .. Data.heroes.Select(hero => $"powerup.{hero.powerup!.id}.title"),
            .. Data.heroes.Select(hero => $"powerup.{hero.powerup!.id}.description"),
            .. Enum.GetNames<CharacterSpec>().Select(name => $"unit_stats.{name.ToLowerInvariant()}"),
            .. Enum.GetNames<CharacterClass>().Select(name => $"unit_type.{name.ToLowerInvariant()}"),
            .. Data.inapps.Values.Select(pack => pack.title),
            .. Data.notifications!.titles,
            .. Data.notifications.texts,
        ]);
    }

    // A spell stays on its hero for good, so its description gives every bonus it adds, by the name that the stats show.
    [Fact]
    public void EverySpellsDescriptionNamesEachOfItsBonusesWithItsAmount() => Assert.All(Data.spells, spell =>
    {
        var bonuses = Enum.GetValues<CharacterSpec>().Where(stat => spell.specs.GetStat(stat) > 0).ToList();
        Assert.NotEmpty(bonuses);
        Assert.All(bonuses, stat => Assert.Contains(
            FormattableString.Invariant($"+{spell.specs.GetStat(stat)} {Texts[$"unit_stats.{stat.ToString().ToLowerInvariant()}"]}"),
            spell.description));
        Assert.EndsWith("for good.", spell.description);
    });

    [Fact]
    public void EveryKeyThatIsWrittenInTheGamesSourcesHasAText()
    {
        // Dotted names that are something else: files, store ids, icon ids, and the notices that bring their own texts.
        var other = new Regex(@"\.(json|php|dat|q7|bak|tmp|txt|log)$|^(hero|spell|rank)\.|^notif\.\w+_ready\.");
        // Only a complete literal of lower-case dotted parts matches. An interpolated key contains
        // braces and is passed over, so keys of that kind are built from the data in the test
        // above.
        var keys = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"""([a-z][a-z_]+(?:\.[a-z0-9_]+)+)"""))
            .Select(match => match.Groups[1].Value)
            .Where(key => !other.IsMatch(key))
            .ToList();
        // Without this known key, a scan that found nothing would pass, since an empty list lacks
        // no text.
        Assert.Contains("building.level", keys);
        AssertTextsExist(keys);
    }

    private static void AssertTextsExist(List<string> keys) => Assert.Empty(keys.Except(Texts.Keys));

    private static string GameSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The parent of a drive's root is null, so the climb ends in an exception rather than an
        // endless loop.
        while (!File.Exists(Path.Combine(folder.FullName, "Tarvix.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(folder.FullName, "src", "Tarvix.Game");
    }
}
