namespace Tarvix.Engine;

/// <summary>A number on a component that clips can drive. Make each one once and share it between the clips.</summary>
public sealed class AnimatedValue
{
    private AnimatedValue(
        Func<SceneObject, SceneComponent?> find, Func<SceneComponent, float> read, Action<SceneComponent, float> write) =>
        (Find, Read, Write) = (find, read, write);

    internal Func<SceneObject, SceneComponent?> Find { get; }

    internal Func<SceneComponent, float> Read { get; }

    internal Action<SceneComponent, float> Write { get; }

    /// <summary>The value is read once, to learn what it rests at.</summary>
    public static AnimatedValue Of<T>(Func<T, float> read, Action<T, float> write) where T : SceneComponent =>
        new(part => part.Get<T>(), component => read((T)component), (component, value) => write((T)component, value));
}
