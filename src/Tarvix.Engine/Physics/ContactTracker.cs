namespace Tarvix.Engine;

/// <summary>Finds which shapes of one kind touch, and tells their listeners what has changed since the last frame.</summary>
/// <remarks>Only shapes with a listener are tested against the rest, so a crowd that nobody listens to costs little.</remarks>
internal abstract class ContactTracker<TShape, TListener> where TShape : ContactShape where TListener : class
{
    private readonly List<(TShape Shape, Bounds Bounds)> _placed = [];
    private HashSet<(TShape Own, TShape Other)> _touching = [];
    private HashSet<(TShape Own, TShape Other)> _touched = [];

    public ActiveSet<TShape> Shapes { get; } = new();

    // All contacts are found before any is reported, because listeners move and destroy things.
    public void Update()
    {
        (_touched, _touching) = (_touching, _touched);
        FindContacts();
        foreach (var contact in _touched)
        {
            if (!_touching.Contains(contact))
                Report(contact.Own, contact.Other, entered: false);
        }
        foreach (var contact in _touching)
        {
            if (_touched.Contains(contact))
                continue;
            if (contact.Own.IsActive && contact.Other.IsActive)
                Report(contact.Own, contact.Other, entered: true);
            else
                _touching.Remove(contact);
        }
    }

    /// <summary>Whether two shapes whose bounds overlap are in contact.</summary>
    protected virtual bool Touch(TShape own, TShape other) => true;

    protected abstract void Tell(TListener listener, TShape other, bool entered);

    private void FindContacts()
    {
        _touching.Clear();
        _placed.Clear();
        foreach (var shape in Shapes)
        {
            if (shape.IsDetectable)
                _placed.Add((shape, shape.Bounds));
        }
        foreach (var (own, ownBounds) in _placed)
        {
            if (own.Owner.Get<TListener>() is null)
                continue;
            foreach (var (other, otherBounds) in _placed)
            {
                if (ownBounds.Intersects(otherBounds) && other.Owner != own.Owner && Touch(own, other))
                    _touching.Add((own, other));
            }
        }
    }

    private void Report(TShape own, TShape other, bool entered)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsActive: true } and TListener listener))
                continue;
            try
            {
                Tell(listener, other, entered);
            }
            catch (Exception error)
            {
                Log.Error($"{listener} failed on its contact with {other}.", error);
            }
        }
    }
}
