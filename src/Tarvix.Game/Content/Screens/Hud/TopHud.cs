/*
 * Builds two separate canvases: the bar with balances and menu buttons, and the one with the speed
 * control. Build creates the UIHud first, because its labels, sliders and click methods go into
 * the widgets, then stores the finished buttons and marks in its fields and adds it to the
 * canvas's object. The counters' icons read the balances straight from Current.Save through
 * PopOnRise, while texts and bars are reached through the UIHud's fields.
 */
namespace Tarvix.Game.Content;

/// <summary>The top of the town's view: the three balances on the left, the menu buttons on the right.</summary>
public static class TopHud
{
    /// <summary>
    /// FullMarkOverhang serves twice: FullMark hangs that far below its counter, and Reach adds it,
    /// so a change moves both together. Reach comes to Theme.EdgeMargin + 50 + 14, or 64 below the
    /// margin.
    /// </summary>
    private const float CounterHeight = 50, CounterIconSize = 58, MenuButtonSize = 56, FullMarkOverhang = 14;

    /// <summary>How far down from the top of the view the bar reaches.</summary>
    public const float Reach = Theme.EdgeMargin + CounterHeight + FullMarkOverhang;

    public static UIHud Build()
    {
        var hud = new UIHud
        {
            balanceColor = Theme.Ink,
            fullBalanceColor = Theme.Bad,
            textCoin = Balance(),
            textMana = Balance(),
            textHard = Balance(),
            coinsSlider = StorageBar(Theme.Gold),
            manaSlider = StorageBar(Theme.Purple),
        };
        // The label and slider passed in are the very ones in the hud's fields, so what is written
        // there shows in the counter. The gems have neither slider nor full mark.
        var coins = Counter("Coins", Icons.Coin, static () => Current.Save.coins, 184, hud.textCoin, hud.coinsSlider);
        var mana = Counter("Mana", Icons.Mana, static () => Current.Save.mana, 184, hud.textMana, hud.manaSlider);
        var gems = Counter("Gems", Icons.Gem, static () => Current.Save.hard, 132, hud.textHard);
        // The marks can only be added once the counters exist. The field keeps the mark's Owner,
        // the scene object that is switched on and off, not the widget.
        hud.coinsFullObject = coins.Add(FullMark()).Owner;
        hud.manaFullObject = mana.Add(FullMark()).Owner;
        hud.buttonEncyclopedia = MenuButton("Encyclopedia", Icons.Book, hud.OpenEncyclopedia);
        hud.buttonHelp = MenuButton("Help", Icons.Help, hud.OpenHelp);
        hud.buttonSettings = MenuButton("Settings", Icons.Settings, hud.OpenSettings);

        return new Canvas
        {
            Name = "Top Bar",
            SortOrder = SortOrders.Hud,
            Children =
            [
                new Row
                {
                    Anchor = Anchor.TopLeft, Margin = Theme.EdgeMargin, Gap = Theme.LargeGap, Children = [coins, mana, gems],
                },
                new Row
                {
                    Anchor = Anchor.TopRight, Margin = Theme.EdgeMargin,
                    Children =
                    [
                        new Stack { Children = [hud.buttonEncyclopedia] },
                        new Stack { Children = [hud.buttonHelp] },
                        new Stack { Children = [hud.buttonSettings] },
                    ],
                },
            ],
        }.Owner.Add(hud);
    }

    /// <summary>The debug control for the speed of time. It has its own canvas, so that it stays during a fight.</summary>
    public static SceneObject SpeedSwitch()
    {
        // The switch must exist before its button, which takes SwitchTime as click handler; the
        // button's label can be handed back only afterwards.
        var speed = new TimeSwitch();
        var button = new Button("x1", Theme.Purple, speed.SwitchTime)
        {
            Name = "Speed",
            Anchor = Anchor.Right,
            Margin = Theme.EdgeMargin,
            Width = 120,
            Padding = 8,
            Children = [new Image(Icons.FastForward)],
        };
        speed.currentTime = button.Label!;
        // The canvas starts inactive, so nothing shows until the returned object is activated.
        return new Canvas { Name = "Speed Switch", SortOrder = SortOrders.Hud, Active = false, Children = [button] }
            .With(speed).Owner;
    }

    private static Label Balance() => new("0", Theme.Number) { Align = Align.End, Height = 25 };

    private static Slider StorageBar(PanelStyle fill) =>
        new(fill) { Height = 12, Track = Theme.Track with { OutlineWidth = 1.5f } };

    /// <summary>
    /// The left padding of 58 - 4 = 54 keeps the rows clear of the icon, which is anchored to the
    /// left edge and sticks out of it by Theme.Gap.
    /// </summary>
    private static Panel Counter(string name, Sprite icon, Func<int> amount, float width, params Widget[] rows) => new(Theme.Pill)
    {
        Name = name,
        Width = width,
        Height = CounterHeight,
        Gap = 0,
        Justify = Align.Center,
        Margin = new Insets(Left: Theme.SmallGap),
        Padding = new Insets(Left: CounterIconSize - 4, Right: Theme.LargeGap, Bottom: 3),
        Children =
        [
            .. rows,
            new Image(icon, CounterIconSize) { Anchor = Anchor.Left, Margin = new Insets(Left: -Theme.Gap) }
                .With(new PopOnRise(amount)),
        ],
    };

    private static Panel FullMark() => new Panel(Theme.Red with { OutlineWidth = 2, Shadow = 2 })
    {
        Active = false,
        Anchor = Anchor.BottomLeft,
        Margin = new Insets(Left: -8, Bottom: -FullMarkOverhang),
        Padding = (7, 1),
        Children = [Kit.Text("building.storage_max", Theme.Tag with { Size = 13 })],
    }.With(HudMotion.Pulse());

    private static Button MenuButton(string name, Sprite icon, Action clicked) => new(Theme.Blue, clicked)
    {
        Name = name,
        Width = MenuButtonSize,
        Height = MenuButtonSize,
        Children = [new Image(icon, 38)],
    };
}
