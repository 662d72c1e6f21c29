namespace Tarvix.Game.Content;

/// <summary>The pictures that the configuration names, under the ids that <see cref="IconManager"/> is asked for.</summary>
public static class NamedIcons
{
    public static IReadOnlyList<IconData> All => field ??=
    [
        .. Named("Spells/spell.", SpellIcons.Draw()),
        .. Named("UnitRanks/rank.", RankIcons.Draw()),
        .. Named("gems_", GemPackIcons.Draw()),
        .. Named("", PowerupIcons.Draw()),
        .. HeroModels.NamedPortraits,
    ];

    public static Sprite Find(string id) => All.First(icon => icon.name == id).sprite;

    private static IEnumerable<IconData> Named(string prefix, IEnumerable<Sprite> sprites) =>
        sprites.Select(sprite => new IconData(prefix + sprite.Name, sprite));
}
