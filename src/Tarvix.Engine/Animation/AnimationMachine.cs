namespace Tarvix.Engine;

/// <summary>A bool keeps its value; a trigger stays set until a transition takes it.</summary>
public enum AnimationParameterKind { Bool, Trigger }

/// <summary>A switch of a state machine. A bool and a trigger may share a name.</summary>
public readonly record struct AnimationParameter(string Name, int Id, AnimationParameterKind Kind);

/// <summary>States and the transitions between them. Built once by chained calls and then shared by any animators.</summary>
/// <remarks>
/// Each clip is a state, and the first is the default. A parameter exists once a transition names it. Of the transitions
/// that apply, the one declared first is taken, and a trigger that none takes stays set.
/// <code>
/// new AnimationMachine(idle, walk, attack, dead)
///     .While("Destroyed", "Dead", from: AnimationMachine.AnyState)
///     .OnTrigger("Shoot", "Attack").Then("Attack", "Idle")
///     .While("Walk", "Walk")
/// </code>
/// </remarks>
public sealed class AnimationMachine
{
    public const string AnyState = "*";

    private readonly List<AnimationParameter> _parameters = [];
    private readonly AnimationState[] _states;
    private bool _inUse;

    public AnimationMachine(AnimationClip defaultClip, params AnimationClip[] otherClips) =>
        _states = [.. otherClips.Prepend(defaultClip).Select(clip => new AnimationState(clip, TracksOf(clip)))];

    /// <summary>The seconds over which a transition blends the old pose into the new state.</summary>
    public float CrossFade { get; init; } = 0.1f;

    public IReadOnlyList<AnimationState> States => _states;

    public IReadOnlyList<AnimationParameter> Parameters => _parameters;

    /// <summary>Every aspect of a part that some state animates, in the order of a pose.</summary>
    internal List<Channel> Slots { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>The trigger starts the state afresh: from any state, itself included, unless some are named.</summary>
    public AnimationMachine OnTrigger(string trigger, string to, params string[] from) =>
        Connect(Declare(trigger, AnimationParameterKind.Trigger), true, to, from);

    /// <summary>The bool's value leads to the state: from any other state, unless some are named.</summary>
    /// <remarks>Reached from any state, it is held against later any-state transitions while the value lasts.</remarks>
    public AnimationMachine OnBool(string flag, bool value, string to, params string[] from) =>
        Connect(Declare(flag, AnimationParameterKind.Bool), value, to, from);

    /// <summary>Plays the state while the bool is on: from the default state, unless others are named, and back to it.</summary>
    public AnimationMachine While(string flag, string state, params string[] from) =>
        OnBool(flag, true, state, from is [] ? [_states[0].Name] : from).OnBool(flag, false, _states[0].Name, state);

    /// <summary>One state leads to another by itself once this fraction of its clip has played.</summary>
    public AnimationMachine Then(string from, string to, float exitTime = 1)
    {
        RefuseWhenInUse();
        if (exitTime is <= 0 or > 1)
            throw new ArgumentException($"The exit time of '{from}' lies outside its clip.");
        Require(from).Exit = (Require(to), exitTime * Require(from).Length);
        return this;
    }

    public AnimationMachine Hook<T>(string state) where T : AnimationStateHook, new()
    {
        RefuseWhenInUse();
        Require(state).CreateHook = static () => new T();
        return this;
    }

    internal void Seal() => _inUse = true;

    internal AnimationState? Find(int stateId)
    {
        foreach (var state in _states)
        {
            if (state.Id == stateId)
                return state;
        }
        return null;
    }

    /// <summary>The parameter's bit in an animator's switches; 0 when there is no such parameter.</summary>
    internal ulong BitOf(int id, AnimationParameterKind kind)
    {
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Id == id && _parameters[i].Kind == kind)
                return 1UL << i;
        }
        return 0;
    }

    private Track[] TracksOf(AnimationClip clip) =>
        [.. clip.Seal().Select(track => new Track(SlotOf(track.Channel with { Axis = 0 }), track.Channel.Axis, track.Curve))];

    private int SlotOf(Channel channel)
    {
        if (!Slots.Contains(channel))
            Slots.Add(channel);
        return Slots.IndexOf(channel);
    }

    private AnimationParameter Declare(string name, AnimationParameterKind kind)
    {
        RefuseWhenInUse();
        var parameter = new AnimationParameter(name, Animator.Hash(name), kind);
        if (!_parameters.Contains(parameter))
            _parameters.Add(parameter);
        return parameter;
    }

    private AnimationMachine Connect(AnimationParameter parameter, bool value, string to, string[] from)
    {
        var bit = BitOf(parameter.Id, parameter.Kind);
        foreach (var source in from is [] ? [AnyState] : from)
            Transitions.Add(new Transition(source == AnyState ? null : Require(source), Require(to), bit, parameter.Kind, value));
        return this;
    }

    private AnimationState Require(string state) =>
        Find(Animator.Hash(state)) ?? throw new ArgumentException($"There is no state '{state}'.");

    private void RefuseWhenInUse()
    {
        if (_inUse)
            throw new InvalidOperationException("A state machine cannot change once an animator has run it.");
    }

    internal sealed record Transition(
        AnimationState? From, AnimationState To, ulong Bit, AnimationParameterKind Kind, bool Value);
}
