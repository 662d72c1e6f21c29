namespace Tarvix.Engine;

/// <summary>A value that the tasks of one tree pass to each other, by holding the same instance.</summary>
public class SharedVariable<T>
{
    public T? Value { get; set; }
}
