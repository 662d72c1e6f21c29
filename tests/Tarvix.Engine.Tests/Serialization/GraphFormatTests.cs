/*
 * Checks that GraphFormat reads and writes the same bytes as FrameworkFormatter, for a graph with
 * shared references, nulls, enums and collections. Full builds the richest sample, which is passed
 * between both implementations. WrittenAs makes files from a class with other members: it
 * serializes one type and renames it in the bytes. Latin-1 maps each byte to one character and
 * back, so the binary data survives the text replacement.
 */
using System.Text;

namespace Tarvix.Engine.Tests;

public class GraphFormatTests
{
    /// <summary>
    /// Item is named here because Chest refers to it; without it the constructor throws.
    /// </summary>
    private static readonly GraphFormat<Chest> Format = new(typeof(Item));

    /// <summary>
    /// The gap before 7 tells a stored value from a mere position in the enum.
    /// </summary>
    public enum Metal { Tin, Gold = 7 }

    [Serializable]
    public sealed class Item
    {
        public string? name;
        public Metal metal;
    }

    [Serializable]
    public sealed class Chest
    {
        public bool open;
        /// <summary>
        /// The starting value is not zero, so a reader that ran initialisers would show up when the
        /// member is missing.
        /// </summary>
        public int coins = 5;
        public long ticks;
        public float weight;
        public decimal price;
        public DateTime found;
        public Item? best;
        public List<Item?>? items;
        public List<string?>? labels;
        public List<int>? counts;
        public List<Metal>? metals;
        public Dictionary<Metal, float>? ore;
        public Dictionary<int, int>? tally;
        public Dictionary<int, int>? empty;
    }

    [Serializable]
    public sealed class Gauge { public string? name; }

    [Serializable]
    public sealed class Older { public float weight = 2; }

    /// <summary>
    /// Has the one member of Gauge, with the same type, and two that Gauge lacks.
    /// </summary>
    [Serializable]
    public sealed class Newer { public string name = "ring"; public Metal metal = Metal.Gold; public int carats = 9; }

    [Serializable]
    public sealed class Wrong { public string coins = "many"; }

    [Serializable]
    public sealed class Typos { public int cojns = 3; }

    private static Chest Full()
    {
        // Characters outside ASCII make the byte length differ from the character count, and the
        // long tail takes it well past 127. The same ring is used twice below to check that
        // identity survives.
        var ring = new Item { name = "Ring of İzmir 💍" + new string('o', 200), metal = Metal.Gold };
        return new Chest
        {
            open = true,
            coins = -3,
            ticks = long.MaxValue,
            weight = 0.1f,
            price = 1234.50m,
            found = new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Local),
            best = ring,
            items = [new Item(), null, ring],
            labels = ["a", null, "", "a"],
            counts = [1, 2, 3],
            metals = [Metal.Gold, Metal.Tin],
            ore = new() { [Metal.Gold] = 2.5f, [Metal.Tin] = 1 },
            tally = new() { [4] = 9 },
            empty = [],
        };
    }

    /// <summary>
    /// Our format takes at least one side in each case. Both flags false would test the framework
    /// formatter against itself.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AGraphComesBackWholeWhoeverWritesAndReadsIt(bool weWrite, bool weRead)
    {
        Chest Pass(Chest chest)
        {
            var bytes = weWrite ? Format.Write(chest) : FrameworkFormatter.Write(chest);
            return weRead ? Format.Read(bytes) : FrameworkFormatter.Read<Chest>(bytes);
        }

        var back = Pass(Full());

        Assert.Equivalent(Full(), back, strict: true);
        // Equal bytes also show that the order of entries and the sharing of objects came through.
        Assert.Equal(Format.Write(Full()), Format.Write(back));
        // DateTime equality ignores Kind, so the comparisons above can't vouch for it.
        Assert.Equal(DateTimeKind.Local, back.found.Kind);
        Assert.Same(back.best, back.items![2]);
        Assert.Equivalent(new Chest(), Pass(new Chest()), strict: true);
    }

    [Fact]
    public void AMissingMemberIsZeroOrNullAndAnExtraOneIsIgnored()
    {
        // The result has 0 coins, not the 5 of Chest's initialiser, so reading must bypass
        // initialisers.
        Assert.Equivalent(new Chest { coins = 0, weight = 2 }, Format.Read(WrittenAs<Chest>(new Older())), strict: true);
        Assert.Equal("ring", new GraphFormat<Gauge>().Read(WrittenAs<Gauge>(new Newer())).name);
    }

    [Fact]
    public void WhatIsNotTheExpectedGraphIsRefused()
    {
        // In order: an empty file, one cut short by a byte, a bare string as root, a root of
        // another type, a member whose type differs, and a class that shares no member name with
        // Chest.
        byte[][] files =
        [
            [],
            Format.Write(Full())[..^1],
            FrameworkFormatter.Write("text"),
            FrameworkFormatter.Write(new Older()),
            WrittenAs<Chest>(new Wrong()),
            WrittenAs<Chest>(new Typos()),
        ];

        Assert.All(files, bytes => Assert.Throws<InvalidDataException>(() => Format.Read(bytes)));
        Assert.Throws<ArgumentException>(() => new GraphFormat<Chest>());
    }

    // The names are equally long, so swapping them leaves the rest of the bytes in place.
    private static byte[] WrittenAs<T>(object graph) => Encoding.Latin1.GetBytes(
        Encoding.Latin1.GetString(FrameworkFormatter.Write(graph)).Replace($"+{graph.GetType().Name}", $"+{typeof(T).Name}"));
}
