namespace Tarvix.Engine;

public abstract partial class Widget
{
    /// <summary>
    /// Called when the pointer is pressed and released on this widget or on something plain inside it, and the widget
    /// still has the handler that it had at the press: one that has been given another action meanwhile is another widget.
    /// </summary>
    public Action? Clicked { get; set; }

    /// <summary>When off, nothing in this branch reacts, though it still keeps the pointer from what lies behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether the box keeps the pointer from what lies behind. Unless set, panels and whatever reacts do.</summary>
    public bool? CatchesPointer { get; set; }

    /// <summary>Whether a press here is this widget's, rather than an ancestor's.</summary>
    internal virtual bool Reacts => Clicked is not null;

    internal virtual bool AcceptsInput => IsActive && BranchTakesInput;

    private protected virtual bool IsSolid => Reacts;

    private protected bool IsHovered => Ui.Pointer.Hovered == this;

    private protected bool IsPressed => IsHovered && Ui.Pointer.Pressed == this;

    private bool BranchTakesInput => TakesInput && (Container?.BranchTakesInput ?? true);

    /// <summary>The topmost widget of this branch that catches a point of the parent's box.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Matrix3x2.Invert(ToContainer, out var inverse))
            return null;
        point = Vector2.Transform(point, inverse);
        if (Window?.Contains(point) ?? true)
        {
            for (var i = _shown.Count - 1; i >= 0; i--)
            {
                if (_shown[i].HitTest(point) is { } hit)
                    return hit;
            }
        }
        return Enabled && (CatchesPointer ?? IsSolid) && new Area(default, Extent).Contains(point) ? this : null;
    }

    /// <summary>Each frame of a press that began on this widget, with the pointer's place in the box.</summary>
    internal virtual void OnHeld(Vector2 point) { }

    internal virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDeactivated() => Ui.Pointer.Forget(this);
}
