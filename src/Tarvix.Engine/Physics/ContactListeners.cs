namespace Tarvix.Engine;

/// <summary>A component that hears, while active, what touches the <see cref="Collider"/> on its own object.</summary>
public interface ITriggerListener
{
    void HandleTriggerEnter(Collider other);

    /// <summary>Also when either collider was switched off, or the other destroyed.</summary>
    void HandleTriggerExit(Collider other);
}

/// <summary>A component that hears, while active, what touches the <see cref="Footprint"/> on its own object.</summary>
public interface IContactListener
{
    void HandleContactEnter(Footprint other);

    /// <summary>Also when either footprint was switched off, or the other destroyed.</summary>
    void HandleContactExit(Footprint other);
}
