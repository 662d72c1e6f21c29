/*
 * Keeps birth records and a clock of its own, and derives position, size and colour from each
 * particle's age. Activation empties the list and resets the clock; each late frame advances the
 * clock, drops expired records and adds new ones at the end. AddTo and Bounds only read that
 * state, through PositionOf.
 */
using System.Runtime.InteropServices;

namespace Tarvix.Engine;

/// <summary>Throws out particles, from the start each time it is activated. They vanish when it is deactivated.</summary>
/// <remarks>Only births are recorded; a particle's flight is worked out when it is drawn, so unseen ones cost nothing.</remarks>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>
    /// The last share of life, over which alpha falls to 0: at progress 0.8 it is multiplied by 0.2
    /// / 0.4 = 0.5.
    /// </summary>
    private const float FadeShare = 0.4f;

    private readonly List<Particle> _particles = [];
    private double _time;
    /// <summary>
    /// Births due but not yet made. The fraction carries over: 0.4 a frame gives 0.4, 0.8, then
    /// 1.2, which is one birth with 0.2 left.
    /// </summary>
    private float _owed;
    private bool _burstDue;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Owner.Position, default);
            foreach (var particle in _particles)
                bounds = bounds.Including(new Bounds(PositionOf(particle), default));
            return bounds;
        }
    }

    private float Scale => MathF.Abs(Owner.WorldScale.Y);

    /// <summary>Starts over, empty. The burst waits for the frame's end, when the object is in place.</summary>
    public void Restart()
    {
        _particles.Clear();
        (_time, _owed, _burstDue) = (0, 0, true);
    }

    internal override void AddTo(DrawList list, in CameraView camera)
    {
        var (right, up, forward, scale) = (camera.Right, camera.Up, camera.Forward, Scale);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var age = (float)(_time - particle.Birth);
            var progress = age / particle.Lifetime;
            // A varied lifetime can end before the record is removed, which waits for the full
            // Lifetime.
            if (progress >= 1)
                continue;
            var position = PositionOf(particle);
            var size = Calc.Lerp(StartSize, EndSize, progress) * particle.Size * scale;
            var color = Color.Lerp(StartColor, EndColor ?? StartColor, progress);
            if (Mesh is not null)
            {
                // The 1 gives each mesh a turn of its own at birth, so they do not all start
                // aligned.
                var turn = Rotations.Euler(particle.Tumble * Spin * (1 + age));
                var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
                transform.Translation = position;
                list.Meshes.Add(new MeshItem(Mesh, transform, color, Color.Clear, CastsShadow: false));
            }
            else
            {
                // Drawn a little toward the camera, so that the ground does not slice it.
                color = color with { A = color.A * Calc.Clamp01((1 - progress) / FadeShare) };
                var center = position - forward * size * 0.75f;
                list.Quads.Add(new QuadItem(Sprite, center, right * size / 2, up * size / 2, color, Glow));
            }
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Restart();
    }

    protected override void OnLateFrame()
    {
        // The part of this frame within Duration, taken before the clock moves: with 0.01 seconds
        // left, a frame of 0.04 emits for 0.01.
        var emitting = (float)Math.Clamp(Duration - _time, 0, GameTime.Delta);
        _time += GameTime.Delta;
        var dead = 0;
        // Records lie in order of birth and are all held to the same Lifetime, so the expired ones
        // are at the front.
        while (dead < _particles.Count && _time - _particles[dead].Birth >= Lifetime)
            dead++;
        _particles.RemoveRange(0, dead);

        _owed += Rate * emitting + (_burstDue ? Burst : 0);
        _burstDue = false;
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle(Host.Current.System<EffectRandom>()));
    }

    private Particle NewParticle(EffectRandom random)
    {
        var direction = Shape == EmitterShape.Ring ? random.Level() : random.Direction(Spread);
        // The cube root spreads births evenly through the ball, and the square root evenly over
        // the disc; without them they would crowd the centre.
        var origin = Radius * Shape switch
        {
            EmitterShape.Sphere => random.Direction(180) * MathF.Cbrt(random.Range(0, 1)),
            EmitterShape.Disc => random.Level() * MathF.Sqrt(random.Range(0, 1)),
            _ => direction,
        };
        var velocity = direction * Speed * Share();
        // World particles take the object's transform once, here; local ones take it in
        // PositionOf, each time they are placed.
        if (UsesWorldSpace)
            (origin, velocity) = (Owner.TransformPoint(origin), Vector3.TransformNormal(velocity, Owner.LocalToWorld));
        return new Particle(_time, Lifetime * Share(), origin, velocity, Share(), random.InCube());

        float Share() => random.Range(1 - Variation, 1);
    }

    private Vector3 PositionOf(in Particle particle)
    {
        var age = (float)(_time - particle.Birth);
        // With drag this is the integral of a speed that decays exponentially, so the path levels
        // off at Velocity / Drag; without it, the branch avoids dividing by 0.
        var flown = particle.Origin + particle.Velocity * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        // Gravity is subtracted after the transform, so it pulls along the world's y axis even
        // when the object is tilted.
        return (UsesWorldSpace ? flown : Owner.TransformPoint(flown)) - Vector3.UnitY * (Gravity * Scale * age * age / 2);
    }

    private readonly record struct Particle(
        double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size, Vector3 Tumble);
}
