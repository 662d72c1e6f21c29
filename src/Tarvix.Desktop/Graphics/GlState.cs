using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>The three ways in which the world's passes write their pixels.</summary>
internal static class GlState
{
    /// <summary>Replaces what is there.</summary>
    public static void Overwrite(this GL gl)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Keeps the nearest.</summary>
    public static void KeepNearest(this GL gl)
    {
        gl.Overwrite();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
    }

    /// <summary>Blends premultiplied colours over whatever lies behind them.</summary>
    public static void BlendInFront(this GL gl)
    {
        gl.KeepNearest();
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Puts a shader that starts with <see cref="WorldShaders.Projected"/> to use for a view.</summary>
    public static void Use(this ShaderProgram shader, in Projection view)
    {
        shader.Use();
        shader.Set("scale", new Vector3(view.Size / 2, Projection.DepthReach));
    }
}
