namespace Tarvix.Engine;

/// <summary>One animator's hold on its parts: their rest pose, and the pose that it last gave them.</summary>
internal sealed class Rig
{
    private readonly Binding[] _bindings;
    private readonly Vector3[] _pose;

    public Rig(SceneObject root, List<Channel> slots)
    {
        _bindings = [.. slots.Select(slot => Bind(root, slot))];
        _pose = new Vector3[_bindings.Length];
    }

    /// <summary>Has the next pose written in full, whatever else has moved the parts since the last.</summary>
    public void Invalidate()
    {
        foreach (ref var binding in _bindings.AsSpan())
            binding.Stale = true;
    }

    /// <summary>Keeps the present pose to blend from, with its angles wound so that each turns the short way.</summary>
    public void BeginFade(Track[] into)
    {
        Sample(into, 0);
        for (var i = 0; i < _bindings.Length; i++)
        {
            ref var binding = ref _bindings[i];
            binding.FadeFrom = binding.Shown;
            if (binding.Aspect == Aspect.Rotation)
                binding.FadeFrom -= 360 * Vector3.Round((binding.Shown - _pose[i]) / 360);
        }
    }

    /// <summary>Writes only what changes, so the game may move a part while the state leaves it alone.</summary>
    public void Pose(Track[] tracks, float time, float weight)
    {
        Sample(tracks, time);
        for (var i = 0; i < _bindings.Length; i++)
        {
            ref var binding = ref _bindings[i];
            var blends = weight < 1 && binding.Aspect != Aspect.Active;
            var value = blends ? binding.FadeFrom + (_pose[i] - binding.FadeFrom) * weight : _pose[i];
            if (value == binding.Shown && !binding.Stale)
                continue;
            (binding.Shown, binding.Stale) = (value, false);
            if (binding.Part.Exists())
                Write(binding, binding.Part, value);
        }
    }

    private void Sample(Track[] tracks, float time)
    {
        for (var i = 0; i < _bindings.Length; i++)
            _pose[i] = _bindings[i].Neutral;
        foreach (var track in tracks)
            _pose[track.Slot][track.Axis] = track.Curve.Evaluate(time);
    }

    private static void Write(in Binding binding, SceneObject part, Vector3 value)
    {
        switch (binding.Aspect)
        {
            case Aspect.Position: part.LocalPosition = binding.Rest + value; break;
            case Aspect.Rotation: part.LocalRotation = binding.RestRotation * Rotations.Euler(value); break;
            case Aspect.Scale: part.LocalScale = binding.Rest * value; break;
            case Aspect.Active: part.SetActive(value.X > 0); break;
            case Aspect.Value when binding.Component.Exists(): binding.Value!.Write(binding.Component, value.X); break;
        }
    }

    private static Binding Bind(SceneObject root, Channel slot)
    {
        if ((slot.Part == AnimationClip.Self ? root : root.FindDescendant(slot.Part)) is not { } part)
            return default;
        var component = slot.Value?.Find(part);
        var neutral = slot.Aspect switch
        {
            Aspect.Scale => Vector3.One,
            Aspect.Active when part.ActiveSelf => Vector3.UnitX,
            Aspect.Value when component is not null => Vector3.UnitX * slot.Value!.Read(component),
            _ => Vector3.Zero,
        };
        return new Binding
        {
            Part = part,
            Aspect = slot.Aspect,
            Component = component,
            Value = slot.Value,
            Rest = slot.Aspect == Aspect.Scale ? part.LocalScale : part.LocalPosition,
            RestRotation = part.LocalRotation,
            Neutral = neutral,
            Shown = neutral,
        };
    }

    private struct Binding
    {
        public SceneObject? Part;
        public Aspect Aspect;
        public SceneComponent? Component;
        public AnimatedValue? Value;
        public Vector3 Rest;
        public Quaternion RestRotation;

        /// <summary>The pose value that leaves the part at rest.</summary>
        public Vector3 Neutral;

        public Vector3 Shown;
        public Vector3 FadeFrom;
        public bool Stale;
    }
}
