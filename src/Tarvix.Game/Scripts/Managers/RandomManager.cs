namespace Tarvix.Game;

/// <summary>A sequence for decoration that is the same at every start and leaves the rules' own rolls alone.</summary>
public sealed class RandomManager : SceneComponent
{
    public static RandomManager Instance = null!;

    public int _seed;

    /// <summary>The next value, from 0 up to but without 1.</summary>
    public float RandomValue => new Random(++_seed).Next(1 << 24) / (float)(1 << 24);

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);
}
