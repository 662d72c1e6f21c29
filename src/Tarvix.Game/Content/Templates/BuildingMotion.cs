namespace Tarvix.Game.Content;

/// <summary>How a whole building moves, whatever its look: it hovers while held, lands, and bounces up at a new level.</summary>
public static class BuildingMotion
{
    private const string Self = AnimationClip.Self;

    public static AnimationMachine Machine { get; } = new AnimationMachine(
        new AnimationClip("Rest"),
        new AnimationClip("Held", 1.2f, loops: true).MoveY(Self, Key.Wave(0.1f, around: 0.5f)),
        Squash("Land", 0.3f, 1, 0.9f, 1.04f, 1),
        Squash("Grow", 0.7f, 0.6f, 1.22f, 0.9f, 1.05f, 1))
    { CrossFade = 0.06f }
        .OnTrigger("Levelup", "Grow").Then("Grow", "Rest")
        .OnBool("Drag", true, "Held", "Rest", "Land")
        .OnBool("Drag", false, "Land", "Held").Then("Land", "Rest");

    // What is lost in height is gained in width.
    private static AnimationClip Squash(string name, float seconds, params float[] heights)
    {
        var widths = Array.ConvertAll(heights, height => (Key)(1 / MathF.Sqrt(height)));
        return new AnimationClip(name, seconds)
            .ScaleY(Self, Array.ConvertAll(heights, height => (Key)height))
            .ScaleX(Self, widths)
            .ScaleZ(Self, widths);
    }
}
