namespace Tarvix.Game.Content;

/// <summary>Each rarity has a colour, which its tag and the backdrop of a hero's portrait wear.</summary>
public static class Rarities
{
    public static Color ColorOf(HeroRarity rarity) => Color.Hex(rarity switch
    {
        HeroRarity.Common => 0x58B92F,
        HeroRarity.Rare => 0x3580E4,
        HeroRarity.Epic => 0xA845E8,
        _ => 0x9A8F86,
    });

    /// <summary>A stage that takes on a rarity's colour and wears its tag, behind whatever is added to it.</summary>
    public static Stack Stage(out UIRarity rarity, params Widget[] content)
    {
        rarity = new UIRarity();
        var stage = new Stack { Children = [new Image(Backdrop(Theme.Teal.Bottom))] }.With(rarity);
        foreach (var each in Enum.GetValues<HeroRarity>())
        {
            var tag = new Panel(PanelStyle.Of(ColorOf(each)) with { Shadow = 2, OutlineWidth = 2 })
            {
                Anchor = Anchor.Top,
                Margin = -12,
                Padding = (14, 3),
                CatchesPointer = false,
                Children = [Kit.Text("rarity." + each.ToString().ToLowerInvariant(), Theme.Tag)],
            };
            var look = stage.Add(new Stack { Active = false, Children = [new Image(Backdrop(ColorOf(each))), tag] });
            rarity.rarityFields.Add(new RarityFields { rarity = each, gObject = look.Owner });
        }
        foreach (var widget in content)
            stage.Add(widget);
        return stage;
    }

    private static PanelStyle Backdrop(Color color) => new(color.Lighter(0.25f), color.Lighter(0.8f), color.Darker(0.35f));
}
