/*
 * Gathers the icon ids named by the game data and checks that each finds an icon and that no two
 * share the same picture.
 */
namespace Tarvix.Game.Tests;

public sealed class IconTests
{
    [Fact]
    public void Every_spell_rank_gem_pack_and_powerup_has_a_picture_of_its_own()
    {
        using var game = GameHarness.Start();
        var data = Current.Data;
        // Units may share a powerup, so those ids are made distinct before pictures are compared.
        string[] ids =
        [
            .. data.spells.Select(spell => "Spells/" + spell.icon),
            .. data.unitRanks.Select(rank => "UnitRanks/" + rank.icon),
            .. data.inapps.Keys,
            .. data.Heroes.Concat(data.units).Select(unit => unit.powerup?.id).OfType<string>().Distinct(),
        ];

        Assert.All(ids, id => Assert.NotNull(IconManager.Instance.GetIcon(id)));
        Assert.Distinct(ids.Select(id => IconManager.Instance.GetIcon(id)!.Svg));
    }
}
