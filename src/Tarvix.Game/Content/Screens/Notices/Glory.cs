namespace Tarvix.Game.Content;

/// <summary>Turning rays and twinkling stars, the stage for a picture of something won.</summary>
public static class Glory
{
    private const float TurnSeconds = 24;

    private static readonly (Anchor Corner, Insets Margin, float Size)[] Stars =
    [
        (Anchor.TopLeft, new(Left: -56, Top: 44), 46), (Anchor.TopRight, new(Right: -34, Top: 20), 32),
        (Anchor.BottomRight, new(Right: -66, Bottom: 70), 52), (Anchor.BottomLeft, new(Left: -30, Bottom: 40), 28),
    ];

    private static readonly AnimationMachine Shine = new(Shining());

    /// <summary>The pictures lie over each other in a square of that size; the rays reach far beyond it.</summary>
    public static Stack Behind(float size, params Widget[] pictures) => new Stack
    {
        Width = size,
        Height = size,
        Children =
        [
            new Image(Icons.Rays, size * 2.2f) { Name = "Rays", Anchor = Anchor.Center, Tint = Theme.Highlight },
            .. Stars.Select((star, i) =>
                new Image(Icons.Star, star.Size) { Name = $"Star {i}", Anchor = star.Corner, Margin = star.Margin }),
            .. pictures,
        ],
    }.With(new Animator { Machine = Shine, UsesRealTime = true });

    /// <summary>A picture for the top of a dialog, set low enough for the rays to fade before the ribbon.</summary>
    public static Stack Crest(Sprite picture)
    {
        var crest = Behind(130, new Image(picture, 116));
        crest.Margin = new Insets(Top: 34, Bottom: 20);
        return crest;
    }

    private static AnimationClip Shining()
    {
        var clip = new AnimationClip("Shine", TurnSeconds, loops: true).RotateZ("Rays", Key.Ramp(0, -360));
        for (var i = 0; i < Stars.Length; i++)
            clip.Scale($"Star {i}", Key.Wave(0.22f, cycles: 16, phase: 0.3f * i, around: 0.8f));
        return clip;
    }
}
