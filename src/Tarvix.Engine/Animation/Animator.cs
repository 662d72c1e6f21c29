namespace Tarvix.Engine;

/// <summary>Runs a state machine on its object's parts, whose rest pose is the one they have when it first runs.</summary>
/// <remarks>Deactivation clears its state and parameters; activation shows the default state's first frame at once.</remarks>
public sealed partial class Animator : SceneComponent
{
    private ulong _switches;

    public AnimationMachine? Machine
    {
        get;
        set
        {
            _rig?.Pose([], 0, 1);
            (field, _rig, _hooks) = (value, null, null);
            Rebind();
        }
    }

    /// <summary>Clip seconds per second; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs whatever the game's time scale.</summary>
    public bool UsesRealTime { get; set; }

    public IReadOnlyList<AnimationParameter> Parameters => Machine?.Parameters ?? [];

    /// <summary>The id of a parameter's or a state's name.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasParameter(int id, AnimationParameterKind kind) => BitOf(id, kind) != 0;

    public bool HasParameter(string name, AnimationParameterKind kind) => HasParameter(Hash(name), kind);

    public bool GetBool(int id) => (_switches & BitOf(id, AnimationParameterKind.Bool)) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    /// <summary>Like every setter here, does nothing when the machine has no parameter of this name and kind.</summary>
    public void SetBool(int id, bool value) => Set(id, AnimationParameterKind.Bool, value);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    /// <summary>Lost on an inactive object, so a screen closed while hidden does not shut when it next opens.</summary>
    public void SetTrigger(int id) => Set(id, AnimationParameterKind.Trigger, Owner.ActiveInHierarchy);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int id) => Set(id, AnimationParameterKind.Trigger, false);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    /// <summary>Clears the parameters and returns to the start of the default state.</summary>
    public void Rebind()
    {
        Clear();
        if (IsActive)
            ShowFirstFrame();
    }

    protected override void OnActivated()
    {
        Host.Current.System<AnimationSystem>().Animators.Add(this);
        ShowFirstFrame();
    }

    protected override void OnDeactivated()
    {
        Host.Current.System<AnimationSystem>().Animators.Remove(this);
        Clear();
    }

    private ulong BitOf(int id, AnimationParameterKind kind) => Machine?.BitOf(id, kind) ?? 0;

    private void Set(int id, AnimationParameterKind kind, bool value) =>
        _switches = value ? _switches | BitOf(id, kind) : _switches & ~BitOf(id, kind);
}
