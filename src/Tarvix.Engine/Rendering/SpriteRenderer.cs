namespace Tarvix.Engine;

/// <summary>How a sprite stands in the world.</summary>
public enum SpriteFacing
{
    /// <summary>Square to the camera, however its object is turned.</summary>
    Camera,

    /// <summary>Lying in its object's x-z plane, with its top toward +z.</summary>
    Flat,
}

/// <summary>Draws a sprite in the world, unlit and centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public SpriteFacing Facing { get; set; }

    /// <summary>Translucent things of a higher order are drawn over those of a lower one; all but sprites have order 0.</summary>
    public int Order { get; set; }

    public override Bounds Bounds =>
        new Bounds(default, Facing == SpriteFacing.Flat ? new(Size.X, 0, Size.Y) : new(Size, 0)).Transformed(Owner.LocalToWorld);

    internal override void AddTo(DrawList list, in CameraView camera)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        var scale = Owner.WorldScale;
        var (right, up) = Facing == SpriteFacing.Flat
            ? (Owner.Right * scale.X, Owner.Forward * scale.Z)
            : (camera.Right * scale.X, camera.Up * scale.Y);
        list.Quads.Add(new QuadItem(Sprite, Owner.Position, right * Size.X / 2, up * Size.Y / 2, Color, Order: Order));
    }
}
