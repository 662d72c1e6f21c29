namespace Tarvix.Engine;

/// <summary>A moment of a clip, in seconds from its start, at which it calls into the game.</summary>
public sealed record AnimationEvent(float Time, string Name, Action<SceneObject> Raise);

/// <summary>Keyframed motion of named parts, with events. Built once by chained calls and then shared.</summary>
/// <remarks>
/// A part is a descendant of the animator's object, or <see cref="Self"/>; one that is missing is skipped. Times are in
/// seconds. Moves add to the part's rest position, rotations (degrees, about its own axes) to its rest rotation, and
/// scales multiply its rest scale.
/// <code>
/// new AnimationClip("Walk", 0.6f, loops: true).RotateX("LegL", Key.Wave(30)).RotateX("LegR", Key.Wave(-30))
/// new AnimationClip("Deliver", 0.5f)
///     .Scale("Load", 1, 1.2f, 0)
///     .RotateZ("Tub", (0, 0), (0.3f, 70, Ease.In), (0.5f, 0))
///     .Event&lt;CartMover&gt;(0.4f, "OnDeliver", cart => cart.OnDeliver())
/// </code>
/// </remarks>
public sealed class AnimationClip(string name, float length = 1, bool loops = false)
{
    /// <summary>The part name of the animator's own object.</summary>
    public const string Self = "";

    private readonly List<(Channel Channel, AnimationCurve Curve)> _tracks = [];
    private readonly List<AnimationEvent> _events = [];
    private bool _inUse;

    public string Name { get; } = name;

    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip '{name}' has no length.");

    public bool Loops { get; } = loops;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip MoveX(string part, params Key[] keys) => Track(new(part, Aspect.Position, 0), keys);

    public AnimationClip MoveY(string part, params Key[] keys) => Track(new(part, Aspect.Position, 1), keys);

    public AnimationClip MoveZ(string part, params Key[] keys) => Track(new(part, Aspect.Position, 2), keys);

    public AnimationClip RotateX(string part, params Key[] keys) => Track(new(part, Aspect.Rotation, 0), keys);

    public AnimationClip RotateY(string part, params Key[] keys) => Track(new(part, Aspect.Rotation, 1), keys);

    public AnimationClip RotateZ(string part, params Key[] keys) => Track(new(part, Aspect.Rotation, 2), keys);

    public AnimationClip ScaleX(string part, params Key[] keys) => Track(new(part, Aspect.Scale, 0), keys);

    public AnimationClip ScaleY(string part, params Key[] keys) => Track(new(part, Aspect.Scale, 1), keys);

    public AnimationClip ScaleZ(string part, params Key[] keys) => Track(new(part, Aspect.Scale, 2), keys);

    public AnimationClip Scale(string part, params Key[] keys) => ScaleX(part, keys).ScaleY(part, keys).ScaleZ(part, keys);

    /// <summary>Has the part switched on during this stretch of the clip and off during the rest.</summary>
    public AnimationClip Show(string part, float from = 0, float until = float.MaxValue) => Switch(part, from, until, 1);

    /// <summary>Has the part switched off during this stretch of the clip and on during the rest.</summary>
    public AnimationClip Hide(string part, float from = 0, float until = float.MaxValue) => Switch(part, from, until, 0);

    /// <summary>Drives a number on one of the part's components; the keys are its values as they stand.</summary>
    public AnimationClip Value(string part, AnimatedValue value, params Key[] keys) =>
        Track(new(part, Aspect.Value, 0, value), keys);

    /// <summary>Calls the nearest such component on or above the animator's object, if there is one.</summary>
    public AnimationClip Event<T>(float time, string eventName, Action<T> call) where T : class
    {
        RefuseWhenInUse();
        if (time < 0 || time > Length)
            throw new ArgumentException($"The event '{eventName}' lies outside the clip '{Name}'.");
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new AnimationEvent(time, eventName, owner =>
        {
            if (owner.GetInParents<T>() is { } receiver)
                call(receiver);
        }));
        return this;
    }

    /// <summary>The tracks, which from now on can no longer change.</summary>
    internal IReadOnlyList<(Channel Channel, AnimationCurve Curve)> Seal()
    {
        _inUse = true;
        return _tracks;
    }

    private AnimationClip Switch(string part, float from, float until, float on) =>
        Track(new(part, Aspect.Active, 0), [(-1, 1 - on), (from, on, Ease.Step), (until, 1 - on, Ease.Step)]);

    private AnimationClip Track(Channel channel, Key[] keys)
    {
        RefuseWhenInUse();
        _tracks.Add((channel, new AnimationCurve(keys, Length)));
        return this;
    }

    private void RefuseWhenInUse()
    {
        if (_inUse)
            throw new InvalidOperationException($"The clip '{Name}' is part of a state machine and cannot change.");
    }
}
