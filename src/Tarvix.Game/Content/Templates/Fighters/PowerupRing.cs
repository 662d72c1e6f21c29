namespace Tarvix.Game.Content;

/// <summary>The round button over a hero: it beats while the powerup is ready, blazes while it runs, then refills.</summary>
public static class PowerupRing
{
    private const float Size = 30;
    public const string Face = "Face";
    private const string Ring = "Ring", Middle = "Middle", Picture = "Picture", Halo = "Halo";

    private static readonly PanelStyle Disc = PanelStyle.Flat(Theme.Ink, Size);

    // Full size only while it asks for a click, since it covers the hero who stands behind.
    private static readonly AnimationMachine Machine = new AnimationMachine(
        new AnimationClip("Waiting").Scale(Ring, 0.6f, 0.6f).Value(Picture, Widget.Fade, 0.45f, 0.45f),
        new AnimationClip("Ready", 1.1f, loops: true).Scale(Ring, Key.Wave(0.05f, around: 1)),
        new AnimationClip("Active", 3, loops: true).Scale(Ring, 0.8f, 0.8f).Show(Halo).RotateZ(Halo, Key.Ramp(0, -360)))
        .While("Active", "Active", "Waiting", "Ready")
        .While("Ready", "Ready");

    public static Sprite IconOf(CharacterType type) => NamedIcons.Find(type switch
    {
        CharacterType.Giant => Powerup.MegaRock,
        CharacterType.Mage => Powerup.FreezeEnemies,
        CharacterType.WhiteMage => Powerup.ChainLightning,
        _ => Powerup.ArmorPiercing,
    });

    /// <summary>A rival never uses its powerup, so its ring is only a red badge with its level.</summary>
    public static void ShowAsRival(Powerup ring)
    {
        ring.Owner.Require<Canvas>().Clickable = false;
        ring.Owner.FindDescendant(Middle)!.Require<Image>().Style = Disc with { Top = Theme.Red.Top, Bottom = Theme.Bad };
        ring.Owner.FindDescendant(Picture)!.Require<Image>().Sprite = Icons.Skull;
    }

    public static Powerup AddTo(SceneObject hero, float height, CharacterType type)
    {
        var canvas = Overheads.AddBadgeCanvas(hero, "Powerup", height);
        var ring = canvas.Owner.Add(new Powerup { animator = canvas.Owner.Add(new Animator { Machine = Machine }) });
        var halo = new Image(Icons.Rays, 1.5f * Size)
        {
            Name = Halo,
            Active = false,
            Anchor = Anchor.Center,
            Tint = Theme.Highlight,
        };
        // One part holds it all, so that a fallen hero's ring goes with it.
        var face = canvas.Add(new Stack { Name = Face });
        face.Add(new Stack { Children = [halo] }.Into(out ring.glow));
        face.Add(new Button(Disc, ring.ActivatePowerup)
        {
            Name = Ring,
            Width = Size,
            Height = Size,
            Flow = Flow.Stack,
            Padding = 2,
            Children =
            [
                ring.fill = new Image(PanelStyle.Flat(Theme.Highlight, Size)) { Fill = FillMode.Radial },
                new Image(Disc) { Name = Middle, Margin = 3.5f },
                new Image(IconOf(type), 24) { Name = Picture, Anchor = Anchor.Center },
                ring.textLevel = new Label("", Theme.Tag with { Size = 14 }) { Anchor = Anchor.BottomRight, Margin = -5 },
            ],
        });
        return ring;
    }
}
