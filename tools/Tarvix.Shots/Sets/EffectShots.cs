/*
 * Sets out samples of the renderers side by side in a running game and saves them as a single
 * picture. Put spawns an object at a fixed place, attaches the renderer and hands the object back,
 * which lets the bolt be given further parts. All samples are spawned before the one short run, so
 * they share the same age in the picture.
 */
namespace Tarvix.Shots;

/// <summary>Every way in which the world can draw something, in the game's own landscape.</summary>
public sealed class EffectShots : ShotSet
{
    private static readonly Sprite Marker = new("Marker", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M32 6 58 58H6z" fill="#fc3" stroke="#531" stroke-width="4" stroke-linejoin="round"/>
        </svg>
        """);

    /// <summary>
    /// Used by three mesh samples and as the particle of one burst, so a change to it shows in four
    /// places.
    /// </summary>
    private static readonly Mesh Hut = new MeshBuilder()
        .Box(default, new(4, 2.5f, 3), Color.Hex(0xF5E8CC))
        .GableRoof(new(0, 2.5f, 0), new(4, 1.6f, 3), Color.Hex(0xE05535), Color.Hex(0xF5E8CC))
        .Build();

    public void Renderers()
    {
        using var game = StartGame();
        Put(-16, 0, 6, new MeshRenderer { Mesh = Hut });
        Put(-9, 0, 6, new MeshRenderer { Mesh = Hut, Flash = Color.White with { A = 0.6f } });
        Put(-2, 0, 6, new MeshRenderer { Mesh = Hut, Tint = Color.White with { A = 0.55f } });
        Put(5, 2, 6, new SpriteRenderer { Sprite = Marker, Size = new(2) });
        Put(11, 0.1f, 6, new SpriteRenderer { Sprite = Marker, Size = new(4), Facing = SpriteFacing.Flat });
        // Four corners are enough, since Loop joins the last point to the first.
        Put(-14, 0, -8, new LineRenderer { Loop = true, Points = [new(-4, 0, -3), new(4, 0, -3), new(4, 0, 3), new(-4, 0, 3)] });

        var bolt = Put(-6, 2, -2, new LineRenderer { Color = Color.Hex(0x55BBFF), Emission = Color.Hex(0x3388FF) });
        // The bolt is strung between two scene objects: its own, and a child made here 14 units
        // along x.
        bolt.Add(new LightningBolt { StartObject = bolt, EndObject = bolt.AddChild("End", new(14, 0, 0)) });
        Put(-4, 0.5f, -11, new ParticleEmitter
        {
            Rate = 70,
            Lifetime = 0.6f,
            Spread = 20,
            Speed = 7,
            StartSize = 2,
            StartColor = Color.Hex(0xFFB030),
            EndColor = Color.Hex(0xFF2200),
            Glow = 0.2f,
        });
        Put(4, 0.5f, -11, new ParticleEmitter { Burst = 20, Spread = 50, Speed = 9, Gravity = 14, StartSize = 0.3f, Mesh = Hut });
        Put(13, 0.3f, -9, new ParticleEmitter { Burst = 24, Shape = EmitterShape.Ring, Speed = 10, Drag = 3, EndSize = 3 });
        // A compromise of timing: at 70 a second the stream has given off about 31 particles, the
        // oldest still short of their 0.6 second lifetime.
        game.Run(0.45);
        Save("renderers");
    }

    private static SceneObject Put(float x, float y, float z, Renderer renderer) =>
        new SceneObject("Sample") { LocalPosition = new Vector3(x, y, z) }.Spawn().Add(renderer).Owner;
}
