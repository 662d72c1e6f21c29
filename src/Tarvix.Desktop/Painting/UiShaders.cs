namespace Tarvix.Desktop;

/// <summary>The shaders that put a layer on the view. Software GL runs every branch, so each kind of layer has its own.</summary>
internal static class UiShaders
{
    /// <summary>Four corners without a vertex buffer.</summary>
    public const string Quad = """
        uniform vec2 origin, across, down;
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(origin + across * uv.x + down * uv.y, 0, 1);
        }
        """;

    public const string Flat = Inputs + "void main() { pixel = vec4(tint, 1) * opacity; }";

    public const string Whole = Inputs + "void main() { pixel = shade(texture(picture, uv)); }";

    /// <summary>The modes are those of <see cref="FillMode"/>; box and border are in pixels.</summary>
    public const string Partial = Inputs + """
        uniform vec2 box;
        uniform float border, mode, amount;
        void main()
        {
            vec2 size = box + 2 * border, at = uv * size - border, ray = at - box / 2;
            float inside = 1;
            if (mode == 1)
                inside = amount * box.x - at.x;
            else if (mode == 2)
                inside = at.y - (1 - amount) * box.y;
            else if (mode == 3)
                inside = (amount * 6.2832 - 3.1416 - atan(-ray.x, ray.y)) * length(ray);
            else if (at.x > amount * box.x / 2)
                at.x += (1 - amount) * box.x;
            pixel = shade(texture(picture, (at + border) / size)) * clamp(inside + 0.5, 0, 1);
        }
        """;

    private const string Inputs = """
        uniform sampler2D picture;
        uniform vec3 tint;
        uniform float opacity, grey;
        in vec2 uv;
        out vec4 pixel;
        vec4 shade(vec4 color)
        {
            vec3 tinted = color.rgb * tint;
            return vec4(min(mix(tinted, vec3(dot(tinted, vec3(0.3, 0.55, 0.15))), grey), color.a), color.a) * opacity;
        }

        """;
}
