namespace Tarvix.Engine;

public sealed partial class Animator
{
    private Rig? _rig;
    private Dictionary<AnimationState, AnimationStateHook>? _hooks;
    private AnimationState? _state;
    private float _time;
    private float _fadeLeft;
    private int _nextEvent;
    private bool _posed;

    // Counts every change of state, so an update can tell that the code it called has taken over.
    private int _entries;

    public AnimationState? CurrentState => _state ?? Machine?.States[0];

    /// <summary>How much of the current clip, or of this round of a loop, has played: 0 to 1.</summary>
    public float NormalizedTime => _state is null ? 0 : _time / _state.Length;

    /// <summary>Jumps into a state, if the machine has it. Events before that point of its clip are not raised.</summary>
    public void Play(int stateId, float normalizedTime = 0)
    {
        if (Machine?.Find(stateId) is not { } state || !Owner.ActiveInHierarchy)
            return;
        var phase = state.Clip.Loops ? normalizedTime - MathF.Floor(normalizedTime) : Calc.Clamp01(normalizedTime);
        Enter(state, phase * state.Length, fades: false);
        Pose();
    }

    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    /// <summary>Advances now, as a frame of this length would: takes a transition that is due, raises events and poses.</summary>
    public void Update(float seconds)
    {
        if (Machine is null || !Owner.ActiveInHierarchy)
            return;
        if (_state is null)
            ShowFirstFrame();
        TakeTransition();
        while (_state is { } state && PlayToNextStop(state, ref seconds))
        {
            if (!PassStop(state))
                break;
        }
        Pose();
    }

    private void Clear()
    {
        (_state, _switches) = (null, 0);
        _entries++;
    }

    private void ShowFirstFrame()
    {
        if (_state is null && Machine is not null)
            Play(Machine.States[0].Id);
    }

    /// <summary>Uses up time as far as the next event, exit or end of the clip; false when it runs out before.</summary>
    private bool PlayToNextStop(AnimationState state, ref float seconds)
    {
        var stop = MathF.Min(NextEvent(state)?.Time ?? float.MaxValue, EndOf(state));
        var available = MathF.Max(seconds * Speed, 0);
        var needed = stop - _time;
        var reached = available >= needed;
        var time = reached ? stop : _time + available;
        _posed &= time == _time && _fadeLeft <= 0;
        _time = time;

        var used = !reached ? seconds : needed > 0 ? needed / Speed : 0;
        var rests = reached && NextEvent(state) is null && state.Exit is null && !state.Clip.Loops;
        _fadeLeft -= rests ? seconds : used;
        seconds -= used;
        return reached && !rests;
    }

    /// <summary>False when an event's handler has deactivated, rebound or redirected the animator.</summary>
    private bool PassStop(AnimationState state)
    {
        if (NextEvent(state) is { } due && due.Time <= _time)
            return Raise(due);
        if (state.Exit is var (next, _))
        {
            Enter(next, 0, fades: true);
            TakeTransition();
        }
        else
        {
            (_time, _nextEvent, _posed) = (0, 0, false);
        }
        return true;
    }

    private float EndOf(AnimationState state) => MathF.Max(state.Exit?.Time ?? state.Length, _time);

    private AnimationEvent? NextEvent(AnimationState state) =>
        _nextEvent < state.Clip.Events.Count ? state.Clip.Events[_nextEvent] : null;

    // The parts are posed first: a shot leaves from where the hand is at that moment.
    private bool Raise(AnimationEvent due)
    {
        var entries = _entries;
        _nextEvent++;
        Pose();
        try
        {
            due.Raise(Owner);
        }
        catch (Exception error)
        {
            Log.Error($"{this} failed in its event '{due.Name}'.", error);
        }
        return entries == _entries;
    }

    private void TakeTransition()
    {
        if (_state is null)
            return;
        var held = false;
        foreach (var transition in Machine!.Transitions)
        {
            var applies = transition.From is null ? !held : transition.From == _state;
            if (!applies || (_switches & transition.Bit) != 0 != transition.Value)
                continue;
            if (transition.Kind == AnimationParameterKind.Trigger)
            {
                _switches &= ~transition.Bit;
            }
            else if (transition.To == _state)
            {
                held = true;
                continue;
            }
            Enter(transition.To, 0, fades: true);
            return;
        }
    }

    private void Enter(AnimationState state, float time, bool fades)
    {
        Machine!.Seal();
        _rig ??= new Rig(Owner, Machine.Slots);
        if (fades)
        {
            Pose();
            _rig.BeginFade(state.Tracks);
        }
        else
        {
            _rig.Invalidate();
        }

        (_state, _time, _nextEvent, _posed) = (state, time, 0, false);
        _fadeLeft = fades ? Machine.CrossFade : 0;
        _entries++;
        while (NextEvent(state)?.Time < time)
            _nextEvent++;
        if (state.CreateHook is { } create)
            HookOf(state, create).OnStateEntered(this, state);
    }

    private AnimationStateHook HookOf(AnimationState state, Func<AnimationStateHook> create)
    {
        _hooks ??= [];
        return _hooks.TryGetValue(state, out var hook) ? hook : _hooks[state] = create();
    }

    private void Pose()
    {
        if (_posed || _state is null)
            return;
        _posed = true;
        _rig!.Pose(_state.Tracks, _time, _fadeLeft > 0 ? Calc.SmoothStep(1 - _fadeLeft / Machine!.CrossFade) : 1);
    }
}
