/*
 * Builds a GL program from a vertex and a fragment source and sets its uniforms by name. The
 * constructor attaches both stages before it links them, and throws with GL's log if either step
 * fails. Call Use before a setter, since GL writes uniforms to the program in use. Locations are
 * looked up once and then kept by name.
 */
using Silk.NET.OpenGL;

namespace Tarvix.Desktop;

/// <summary>A linked pair of shaders. The setters need it to be in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent untransposed: GL reads these rows as columns, so matrix * vector in a shader matches
    /// Vector3.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void SetTexture(string name, int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        _gl.Uniform1(Location(name), unit);
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(target, texture);
        // Unit 0 stays active, so code that binds a texture without choosing a unit does not
        // replace this one on a higher unit.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// A name the program lacks gives -1, which is kept too; GL ignores values set there.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var known) ? known : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader: GL frees it once the program it is attached to is deleted.
        _gl.DeleteShader(shader);
    }
}
