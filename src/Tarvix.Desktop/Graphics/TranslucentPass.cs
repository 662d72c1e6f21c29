/*
 * Gathers translucent items into one sorted list of entries, then turns them into triangles in
 * that order. Triangles collect in the shared stream and are drawn only when the texture changes
 * and at the end, so neighbours with the same texture share a call. Meshes, lines and quads
 * without a sprite use the soft disc. The projector must write to the same stream, or meshes would
 * miss their place in the order.
 */
using System.Runtime.InteropServices;

namespace Tarvix.Desktop;

/// <summary>Draws a list's translucent meshes, sprites, discs and lines: by order, then from back to front.</summary>
internal sealed class TranslucentPass(VertexStream stream, MeshProjector projector, SpriteTextures textures)
{
    /// <summary>
    /// Kept between frames to reuse its memory; Sort refills it.
    /// </summary>
    private readonly List<Entry> _entries = [];

    private enum Kind { Mesh, Quad, Stroke }

    /// <summary>The shader must be in use.</summary>
    public void Draw(DrawList list, in Projection view, ShaderProgram shader)
    {
        Sort(list, view.Matrix);
        // Null stands for the soft disc, which the next line binds to match.
        Sprite? bound = null;
        shader.SetTexture("picture", 0, textures.SoftDisc);
        foreach (var entry in _entries)
        {
            var sprite = entry.Kind == Kind.Quad ? list.Quads[entry.Index].Sprite : null;
            if (sprite != bound)
            {
                // What has been gathered belongs to the old texture, so it must be drawn before
                // the new one is bound.
                stream.Draw();
                shader.SetTexture("picture", 0, sprite is null ? textures.SoftDisc : textures.Of(sprite));
                bound = sprite;
            }
            switch (entry.Kind)
            {
                case Kind.Mesh: projector.AddLit(list.Meshes[entry.Index], view, MeshProjector.Alpha.Opacity); break;
                case Kind.Quad: Add(list.Quads[entry.Index], view.Matrix); break;
                case Kind.Stroke: Add(list.Strokes[entry.Index], view.Matrix); break;
            }
        }
        stream.Draw();
    }

    /// <summary>
    /// Colour is premultiplied, and glow takes away alpha alone: at A 0.5, a glow of 1 halves the
    /// colour and stores alpha 0. A premultiplied blend then adds the light without dimming what
    /// lies behind.
    /// </summary>
    private static uint Pack(Color color, float glow) =>
        ScreenVertex.Pack(new Vector4(color.R, color.G, color.B, 1 - glow) * color.A);

    private void Sort(DrawList list, in Matrix4x4 view)
    {
        _entries.Clear();
        for (var i = 0; i < list.Meshes.Count; i++)
        {
            if (list.Meshes[i].IsTranslucent)
                _entries.Add(new Entry(0, Vector3.Transform(list.Meshes[i].Bounds.Center, view).Z, Kind.Mesh, i));
        }
        // Quads alone bring an order of their own: one above 0 is drawn even after the lines, one
        // below 0 before all meshes.
        for (var i = 0; i < list.Quads.Count; i++)
            _entries.Add(new Entry(list.Quads[i].Order, Vector3.Transform(list.Quads[i].Center, view).Z, Kind.Quad, i));

        // Lines come last and keep their sequence, so a bright core stays on top of its halo.
        for (var i = 0; i < list.Strokes.Count; i++)
            _entries.Add(new Entry(0, float.MinValue, Kind.Stroke, i));
        // This sort is not stable, so lines keep their sequence only because Entry compares Index
        // last.
        CollectionsMarshal.AsSpan(_entries).Sort();
    }

    private void Add(in QuadItem quad, in Matrix4x4 view)
    {
        var center = Vector3.Transform(quad.Center, view);
        // Directions leave out the view's translation, which the centre already has.
        var (right, up) = (Vector3.TransformNormal(quad.Right, view), Vector3.TransformNormal(quad.Up, view));
        var color = Pack(quad.Color, quad.Glow);
        // The top corners get v -0.5, as the picture's top row is uploaded first.
        stream.Add(
            new(center - right + up, color, new(-0.5f, -0.5f)), new(center + right + up, color, new(0.5f, -0.5f)),
            new(center + right - up, color, new(0.5f, 0.5f)), new(center - right - up, color, new(-0.5f, 0.5f)));
    }

    // A glowing line fades toward its edges like the soft disc.
    private void Add(in StrokeItem stroke, in Matrix4x4 view)
    {
        var color = Pack(stroke.Color, stroke.Glow);
        // With glow, u runs across the disc from rim to rim; without, each corner samples its
        // opaque middle and the line stays solid.
        var edge = new Vector2(stroke.Glow > 0 ? 0.5f : 0, 0);
        stream.Add(
            new(Vector3.Transform(stroke.From - stroke.FromSide, view), color, -edge),
            new(Vector3.Transform(stroke.From + stroke.FromSide, view), color, edge),
            new(Vector3.Transform(stroke.To + stroke.ToSide, view), color, edge),
            new(Vector3.Transform(stroke.To - stroke.ToSide, view), color, -edge));
    }

    /// <summary>
    /// Index counts within the list that Kind names.
    /// </summary>
    private readonly record struct Entry(int Order, float Depth, Kind Kind, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Depth is compared in reverse, since a larger Z is farther away: 0.8 is drawn before 0.3.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
