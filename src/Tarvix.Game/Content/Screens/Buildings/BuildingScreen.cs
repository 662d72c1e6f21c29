namespace Tarvix.Game.Content;

/// <summary>The frame of every building's screen: its name, its picture, its details, and its buttons or its work.</summary>
public static class BuildingScreen
{
    private const float Width = 800, PictureSize = 236;

    private static readonly PanelStyle Sky = new(Color.Hex(0x8CCFF7), Color.Hex(0xE6F7FF), Color.Hex(0xC49A62));
    private static readonly PanelStyle Meadow = PanelStyle.Flat(Color.Hex(0x8FD157), 15);

    /// <summary>The usual screen: the picture with the details beside it, and the buttons below.</summary>
    public static T Around<T>(T popup, PanelStyle ribbon, Widget picture, Widget[] details, params Widget[] buttons)
        where T : UIPopupBuilding => Around(popup, ribbon, Width,
        new Row
        {
            // The details start under the title, however few they are.
            Gap = 24,
            AlignChildren = Align.Start,
            Children = [picture, new Column { Grow = 1, Children = details }],
        },
        WorkSection.Build(popup, Buttons(popup, buttons)));

    /// <summary>A screen that is laid out its own way, from <see cref="Buttons"/>, <see cref="WorkSection"/> and more.</summary>
    public static T Around<T>(T popup, PanelStyle ribbon, float width, params Widget[] content) where T : UIPopupBuilding =>
        ScreenFrame.Around(popup, new Dialog(popup.headerText = new Label(), ribbon, popup.Close)
        {
            Width = width,
            Children = content,
        });

    /// <summary>The building as it stands. Its level, if it has one worth telling, hangs from the lower edge.</summary>
    public static Panel Picture(Label? level = null, float size = PictureSize)
    {
        var portrait = new BuildingPortrait();
        var picture = new Panel(Sky)
        {
            Width = size,
            Height = size,
            Flow = Flow.Stack,
            Padding = 3,
            Margin = new Insets(Bottom: level is null ? 0 : 14),
            Children =
            [
                new Panel(Meadow) { Margin = new Insets(Top: size * 0.56f) },
                portrait.Picture = new Image(null, size * 0.9f),
            ],
        }.With(portrait);
        if (level is null)
            return picture;

        level.Style = Theme.ButtonText;
        portrait.LevelBadge = picture.Add(new Panel(Theme.Gold with { Radius = 100 })
        {
            Anchor = Anchor.Bottom,
            Margin = -16,
            Padding = (22, 5),
            Children = [level],
        }).Owner;
        return picture;
    }

    /// <summary>The line about what the building does.</summary>
    public static Label Description(out Label text) =>
        text = new Label("", Theme.Body with { Size = 20 }) { Wrap = true, Align = Align.Start, Margin = (4, 4) };

    /// <summary>What the player can do while no work is waiting.</summary>
    public static Row Buttons(UIPopupBuilding popup, params Widget[] buttons)
    {
        var row = new Row { Justify = Align.Center, Gap = Theme.LargeGap, Children = buttons };
        popup.buttonsContainer = row.Owner;
        return row;
    }

    /// <summary>Stands in for a button that cannot be offered, and says why.</summary>
    public static Panel Note(Sprite icon, Label text) => new(Theme.Well)
    {
        Flow = Flow.Row,
        Height = 64,
        Padding = (28, 0),
        Children = [new Image(icon, 40), text],
    };
}
