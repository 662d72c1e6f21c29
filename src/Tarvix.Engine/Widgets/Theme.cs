namespace Tarvix.Engine;

/// <summary>The colours, type, spacing and boxes that every screen is made of. Vary a style with <c>with</c>.</summary>
public static class Theme
{
    public const float SmallGap = 6, Gap = 12, LargeGap = 20;

    /// <summary>The distance that the HUD keeps from the edge of the view.</summary>
    public const float EdgeMargin = 20;

    public const float ButtonHeight = 56, IconSize = 32;

    public static readonly Color Ink = Color.Hex(0x4A2C17);
    public static readonly Color SoftInk = Color.Hex(0x80603F);
    public static readonly Color Wood = Color.Hex(0x6B4220);
    public static readonly Color Cream = Color.Hex(0xFFF8E7);
    public static readonly Color Sand = Color.Hex(0xF2DDB2);
    public static readonly Color Good = Color.Hex(0x2F8420);
    public static readonly Color Bad = Color.Hex(0xCC3328);
    public static readonly Color Highlight = Color.Hex(0xFFD84A);
    public static readonly Color Dim = Color.Hex(0x140E1E, 0.58f);

    // Dark type, for light panels.
    public static readonly TextStyle Heading = new(24, Ink) { Font = Font.Heavy };
    public static readonly TextStyle Body = new(19, Ink);
    public static readonly TextStyle Caption = new(15, SoftInk);
    public static readonly TextStyle Number = Heading with { Size = 21 };

    // White, outlined type, for coloured boxes and the open world.
    public static readonly TextStyle Title = new(28, Color.White) { Font = Font.Heavy, Outline = Color.Hex(0x33241C) };
    public static readonly TextStyle Banner = Title with { Size = 48 };
    public static readonly TextStyle ButtonText = Title with { Size = 22 };

    /// <summary>The caption of a screen's large buttons, and of what they cost, whatever the screen.</summary>
    public static readonly TextStyle LargeButtonText = Title with { Size = 26 };
    public static readonly TextStyle Tag = Title with { Size = 16 };

    public static readonly PanelStyle Window = new(Cream, Sand, Wood) { Radius = 24, Shadow = 6 };
    public static readonly PanelStyle Pill = Window with { Radius = 100, Shadow = 3 };
    public static readonly PanelStyle Card = new(Color.Hex(0xFFFEF8), Color.Hex(0xFCF0D6), Color.Hex(0xC49A62)) { Shadow = 2 };
    public static readonly PanelStyle Well =
        new(Color.Hex(0xE4CB9C), Sand.Darker(0.02f), Color.Hex(0xD0B07C)) { OutlineWidth = 2 };
    public static readonly PanelStyle Field = new(Color.White, Cream, Color.Hex(0xC49A62)) { Radius = 12 };
    public static readonly PanelStyle Smoke = PanelStyle.Flat(Color.Hex(0x241810, 0.7f), 16);
    public static readonly PanelStyle Track = new(Color.Hex(0x6A4E36), Color.Hex(0x86684A), Wood.Darker(0.15f)) { Radius = 100 };

    // Buttons, title ribbons and the fills of bars.
    public static readonly PanelStyle Green = PanelStyle.Of(Color.Hex(0x5FC528));
    public static readonly PanelStyle Orange = PanelStyle.Of(Color.Hex(0xF7942E));
    public static readonly PanelStyle Blue = PanelStyle.Of(Color.Hex(0x3580E4));
    public static readonly PanelStyle Red = PanelStyle.Of(Color.Hex(0xE5483C));
    public static readonly PanelStyle Purple = PanelStyle.Of(Color.Hex(0x9552DE));
    public static readonly PanelStyle Gold = PanelStyle.Of(Color.Hex(0xFFBE24));
    public static readonly PanelStyle Teal = PanelStyle.Of(Color.Hex(0x26BFD4));
    public static readonly PanelStyle Brown = PanelStyle.Of(Color.Hex(0xA9763F));
}
