namespace Tarvix.Desktop;

/// <summary>The shaders' sources. Colours with an opacity are premultiplied throughout.</summary>
internal static class WorldShaders
{
    /// <summary>Takes pixels and depth; "scale" is the target's half size and the depth's reach.</summary>
    public const string Projected = "noperspective" + ProjectedWith;

    /// <summary>The same, with the colour of each triangle's last corner all over it.</summary>
    public const string ProjectedFlat = "flat" + ProjectedWith;

    private const string ProjectedWith = """
         out vec4 color;
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 vertexColor;
        layout(location = 2) in vec2 vertexUv;
        uniform vec3 scale;
        noperspective out vec2 uv;
        void main() {
            gl_Position = vec4(position / scale - vec3(1, 1, 0), 1);
            color = vertexColor;
            uv = vertexUv + 0.5;
        }
        """;

    public const string Cover = """
        layout(location = 0) in vec3 position;
        noperspective out vec2 uv;
        void main() {
            gl_Position = vec4(position, 1);
            uv = position.xy * 0.5 + 0.5;
        }
        """;

    public const string White = """
        out vec4 result;
        void main() { result = vec4(1); }
        """;

    /// <summary>Writes the first sample of a multisampled depth texture, from the column "left" of the target on.</summary>
    public const string DepthCopy = """
        uniform sampler2DMS source;
        uniform float left;
        void main() { gl_FragDepth = texelFetch(source, ivec2(gl_FragCoord.xy - vec2(left, 0)), 0).r; }
        """;

    public const string Plain = """
        noperspective in vec4 color;
        out vec4 result;
        void main() { result = color; }
        """;

    public const string Blur = """
        uniform sampler2D source;
        uniform vec2 reach;
        noperspective in vec2 uv;
        out vec4 result;
        void main() {
            vec2 across = vec2(-reach.x, reach.y);
            result = vec4(0.25 * (texture(source, uv + reach).r + texture(source, uv - reach).r
                + texture(source, uv + across).r + texture(source, uv - across).r));
        }
        """;

    /// <summary>Leaves in the alpha how much sun a moving thing's shadow can still take from the pixel.</summary>
    public const string Scenery = """
        uniform sampler2DShadow sunDepth;
        uniform mat4 toSun;
        uniform mat4 toWorld;
        uniform vec2 reach;
        uniform vec3 shade;
        uniform float groundHeight;
        noperspective in vec4 color;
        out vec4 result;
        void main() {
            vec4 pixel = vec4(gl_FragCoord.xyz, 1);
            vec3 p = (toSun * pixel).xyz;
            vec3 along = vec3(reach, 0), across = vec3(-reach.x, reach.y, 0);
            float lit = 0.25 * (texture(sunDepth, p + along) + texture(sunDepth, p - along)
                + texture(sunDepth, p + across) + texture(sunDepth, p - across));
            float onGround = step((toWorld * pixel).y, groundHeight);
            result = vec4(color.rgb * mix(vec3(1), shade, color.a * (1 - lit)), color.a * lit * onGround);
        }
        """;

    /// <summary>Draws into the moving things' target, which has "fineness" of its pixels across each of the view's.</summary>
    public const string Solid = EarlyDepth + Backdrop + """
        uniform float fineness;
        uniform sampler2D shadows;
        uniform vec2 pixelSize;
        uniform vec3 shade;
        noperspective in vec4 color;
        out vec4 result;
        void main() {
            hideBehindScenery(gl_FragCoord.xy / fineness);
            float shadow = texture(shadows, gl_FragCoord.xy * pixelSize).r;
            result = vec4(color.rgb * mix(vec3(1), shade, color.a * shadow), 1);
        }
        """;

    /// <summary>The same for what stands above the ground, on which no shadow falls.</summary>
    public const string Raised = EarlyDepth + Backdrop + "noperspective" + RaisedWith;

    /// <summary>The same for faces of one colour, after <see cref="ProjectedFlat"/>.</summary>
    public const string RaisedFlat = EarlyDepth + Backdrop + "flat" + RaisedWith;

    private const string RaisedWith = """
         in vec4 color;
        uniform float fineness;
        out vec4 result;
        void main() {
            hideBehindScenery(gl_FragCoord.xy / fineness);
            result = vec4(color.rgb, 1);
        }
        """;

    public const string Picture = """
        uniform sampler2D picture;
        noperspective in vec4 color;
        noperspective in vec2 uv;
        out vec4 result;
        void main() { result = color * texture(picture, uv); }
        """;

    public const string Opaque = """
        noperspective in vec4 color;
        out vec4 result;
        void main() { result = vec4(color.rgb, 1); }
        """;

    public const string Translucent = EarlyDepth + Backdrop + """
        uniform float fineness;
        uniform sampler2D picture;
        noperspective in vec4 color;
        noperspective in vec2 uv;
        out vec4 result;
        void main() {
            result = color * texture(picture, uv);
            hideBehindScenery(gl_FragCoord.xy / fineness);
        }
        """;

    /// <summary>Lays the moving things and their shadows over the scenery.</summary>
    /// <remarks>
    /// The moving things are drawn at twice the view's width and height, which software GL does faster than with several
    /// samples to a pixel; one filtered look-up in the middle of four of their pixels is their mean.
    /// </remarks>
    public const string Compose = Backdrop + """
        uniform sampler2D moving;
        uniform sampler2D scenery;
        uniform sampler2D shadows;
        uniform vec2 size;
        uniform vec3 shade;
        noperspective in vec2 uv;
        out vec4 result;
        // The cache between its pixels, for a view that is smaller than it.
        vec4 blended(vec2 pixel) {
            vec2 p = inScenery(pixel) - 0.5, f = fract(p);
            ivec2 low = ivec2(floor(p)), high = low + 1;
            int width = int(ring.w);
            low = ivec2((low.x + width) % width, max(low.y, 0));
            high = ivec2(high.x % width, min(high.y, textureSize(scenery, 0).y - 1));
            return mix(
                mix(texelFetch(scenery, low, 0), texelFetch(scenery, ivec2(high.x, low.y), 0), f.x),
                mix(texelFetch(scenery, ivec2(low.x, high.y), 0), texelFetch(scenery, high, 0), f.x), f.y);
        }
        void main() {
            vec4 front = texture(moving, uv);
            vec4 back = ring.x == 1.0 ? texelFetch(scenery, ivec2(inScenery(uv * size)), 0) : blended(uv * size);
            back.rgb *= mix(vec3(1), shade, back.a * texture(shadows, uv).r);
            result = vec4(front.rgb + back.rgb * (1 - front.a), 1);
        }
        """;

    // The depth test comes before the shader, which then runs only for what is nearest so far. A fragment that
    // hideBehindScenery throws away still leaves its depth; whatever that hides lies behind the scenery there as well.
    private const string EarlyDepth = """
        #extension GL_ARB_shader_image_load_store : enable
        #ifdef GL_ARB_shader_image_load_store
        layout(early_fragment_tests) in;
        #endif

        """;

    // "ring" takes a pixel of the view to the cache: its scale, the cache's column and row of the view's bottom left corner,
    // and the cache's width.
    private const string Backdrop = """
        uniform sampler2D sceneryDepth;
        uniform vec4 ring;
        uniform float depthSlack;
        vec2 inScenery(vec2 pixel) {
            vec2 p = pixel * ring.x + ring.yz;
            return vec2(p.x < ring.w ? p.x : p.x - ring.w, p.y);
        }
        void hideBehindScenery(vec2 pixel) {
            if (gl_FragCoord.z > texelFetch(sceneryDepth, ivec2(inScenery(pixel)), 0).r + depthSlack)
                discard;
        }

        """;
}
