using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>Lays the interface over the view. Skia paints a layer once; GL moves, scales, tints, cuts and fades it.</summary>
internal sealed class UiCompositor(GL gl) : IDisposable
{
    private readonly PaintTextures _textures = new(gl);
    private readonly FigureRenderer _figures = new(gl);
    private readonly ShaderProgram _flat = new(gl, UiShaders.Quad, UiShaders.Flat);
    private readonly ShaderProgram _whole = new(gl, UiShaders.Quad, UiShaders.Whole);
    private readonly ShaderProgram _partial = new(gl, UiShaders.Quad, UiShaders.Partial);
    private readonly uint _noVertices = gl.GenVertexArray();
    private Letterbox _view;
    private ShaderProgram? _shader;

    private Vector2 Pixels => new(_view.Width, _view.Height);

    private float Scale => _view.Height / Ui.DesignSize.Y;

    /// <summary>Draws into the bound framebuffer, whose viewport is the view.</summary>
    public void Draw(List<UiLayer> layers, Letterbox view)
    {
        _view = view;
        _textures.BeginFrame(Scale);
        Prepare();
        foreach (ref readonly var layer in CollectionsMarshal.AsSpan(layers))
            Draw(layer);
        gl.Overwrite();
    }

    /// <summary>Paints what will soon be drawn in a square of that size, as the last view had it; nothing for a size of 0.</summary>
    public void PaintAhead(Paint paint, float size)
    {
        var pixels = (int)MathF.Round(size * Scale);
        if (pixels >= 1)
            _textures.Of(paint, pixels, pixels);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_noVertices);
        foreach (var part in (IDisposable[])[_textures, _figures, _flat, _whole, _partial])
            part.Dispose();
    }

    private void Prepare()
    {
        gl.Overwrite();
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(_noVertices);
        _shader = null;
    }

    private void Draw(in UiLayer layer)
    {
        var box = Vector2.Round(layer.Size * Scale);
        if (box.X < 1 || box.Y < 1 || !new Area(default, layer.Size).Transform(layer.Transform).Overlaps(layer.Clip))
            return;

        // Both sides count in pixels from here on. A layer at rest lies on whole ones, which keeps it crisp.
        var place = layer.Transform with { Translation = layer.Transform.Translation * Pixels / Ui.DesignSize };
        if (place is { M11: > 0.999f and < 1.001f, M22: > 0.999f and < 1.001f, M12: > -0.001f and < 0.001f })
            place = Matrix3x2.CreateTranslation(Vector2.Round(place.Translation));

        var border = 0;
        if (layer.Paint is FigurePaint { Figure: var figure })
        {
            // Drawn on the box's pixels, the figure's finer ones are sampled at their shared corners.
            var texture = _figures.Draw(figure.Owner, figure.View, (int)box.X, (int)box.Y);
            Prepare();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            place = Matrix3x2.CreateScale(1, -1, box / 2) * place;
        }
        else if (layer.Paint is { } paint)
        {
            var texture = _textures.Of(paint, (int)box.X, (int)box.Y);
            gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
            border = texture.Border;
        }
        DrawQuad(layer, place, box, border);
    }

    private void DrawQuad(in UiLayer layer, Matrix3x2 place, Vector2 box, int border)
    {
        var shader = layer.Paint is null ? _flat : layer.Fill == FillMode.None ? _whole : _partial;
        if (shader != _shader)
            (_shader = shader).Use();

        var toClip = place * new Matrix3x2(2 / Pixels.X, 0, 0, -2 / Pixels.Y, -1, 1);
        shader.Set("origin", Vector2.Transform(new Vector2(-border), toClip));
        shader.Set("across", Vector2.TransformNormal(new Vector2(box.X + 2 * border, 0), toClip));
        shader.Set("down", Vector2.TransformNormal(new Vector2(0, box.Y + 2 * border), toClip));
        shader.Set("tint", new Vector3(layer.Tint.R, layer.Tint.G, layer.Tint.B) * (1 + layer.Shine));
        shader.Set("opacity", layer.Opacity * layer.Tint.A);
        shader.Set("grey", layer.Grey ? 1 : 0);
        if (shader == _partial)
        {
            shader.Set("box", box);
            shader.Set("border", border);
            shader.Set("mode", (int)layer.Fill);
            shader.Set("amount", layer.FillAmount);
        }

        var min = Vector2.Round(layer.Clip.Min * Pixels / Ui.DesignSize);
        var max = Vector2.Round(layer.Clip.Max * Pixels / Ui.DesignSize);
        gl.Scissor(_view.X + (int)min.X, _view.Y + _view.Height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
