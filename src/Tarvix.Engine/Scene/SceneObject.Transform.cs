/*
 * Keeps an object's position, rotation and scale relative to its parent and derives the world
 * values from them on demand. A local setter calls MarkMoved, which flags this object and the
 * branch below it; the next read of LocalToWorld rebuilds the matrix, asking the parent for its
 * own on the way. World setters convert into the parent's space and store through the local
 * properties, so the local values are what a parent's move leaves untouched.
 */
namespace Tarvix.Engine;

public sealed partial class SceneObject
{
    // Invariant: below an object that has moved, every object counts as moved too.
    private bool _moved = true;
    private Matrix4x4 _localToWorld;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>
    /// A quaternion product applies its right factor first, so the object's own turn comes before
    /// the parent's. With both about Y, a parent at 90° and a world value of 120° store a local
    /// 30°.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        private set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            // A zero scale above cannot be divided away, so LocalScale then stays as it is.
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_moved)
                return _localToWorld;
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
            _moved = false;
            return _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis toward a world point; a point at this object's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = point - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Rotations.Look(direction, up);
    }

    /// <summary>
    /// The early return relies on the invariant: below a flagged object the branch is flagged
    /// already. LocalToWorld keeps it by clearing the ancestors' flags along with its own.
    /// </summary>
    private void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
