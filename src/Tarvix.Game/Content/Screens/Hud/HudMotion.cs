namespace Tarvix.Game.Content;

/// <summary>The small motions that the HUD and the badges share.</summary>
public static class HudMotion
{
    private static readonly AnimationMachine Appearing =
        new(new AnimationClip("Appear", 0.3f).Scale(AnimationClip.Self, (0, 0.5f), (0.3f, 1, Ease.Overshoot)));

    /// <summary>Pops its object in whenever it is shown.</summary>
    public static Animator PopIn() => new() { Machine = Appearing, UsesRealTime = true };

    /// <summary>A slow beat that asks for attention.</summary>
    public static ScaleAnimation Pulse() => new() { minValue = 1, maxValue = 1.12f, time = 0.55f };
}
