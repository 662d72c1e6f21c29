namespace Tarvix.Game;

/// <summary>Makes its object pulse.</summary>
public sealed class ScaleAnimation : SweepAnimation
{
    protected override void Apply(float value) => Owner.LocalScale = new Vector3(value);
}
