namespace Tarvix.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { None, Began, Moved, Ended, Cancelled, Stationary }

/// <summary>One finger in one frame: where it is and how far it moved, in view pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsPressed => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}
