namespace Tarvix.Game;

public enum RotationAxis { X, Y, Z }

/// <summary>Rocks its object about one axis; the bounds are degrees.</summary>
public sealed class UIRotateAnimation : SweepAnimation
{
    public RotationAxis rotationAxis;

    private Vector3 _angles;

    protected override void OnCreated() => _angles = Rotations.ToEuler(Owner.LocalRotation);

    protected override void Apply(float value)
    {
        _angles[(int)rotationAxis] = value;
        Owner.LocalRotation = Rotations.Euler(_angles);
    }
}
