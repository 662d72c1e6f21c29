namespace Tarvix.Engine;

/// <summary>A box in the user interface. Widgets nest directly, one to an object, below a <see cref="Canvas"/>.</summary>
/// <remarks>
/// Lengths are design units, 1280 by 720 to the view. The object's local position (y up), scale and turn about z
/// apply on top of the layout, about the box's centre. An inactive widget takes no room.
/// <code>
/// new Panel
/// {
///     Anchor = Anchor.Center, Width = 420,
///     Children =
///     [
///         popup.headerText = new Label("", Theme.Heading),
///         new Row { Children = [new Button("Close", Theme.Orange, popup.Close)] }.Into(out popup.buttonsContainer),
///     ],
/// }
/// </code>
/// </remarks>
public abstract partial class Widget : SceneComponent
{
    /// <summary>Lets a clip fade a widget.</summary>
    public static readonly AnimatedValue Fade =
        AnimatedValue.Of<Widget>(widget => widget.Opacity, (widget, opacity) => widget.Opacity = opacity);

    /// <summary>The widget's object. A widget that was not added to one makes its own.</summary>
    public new SceneObject Owner => base.Owner ?? ((SceneComponent)new SceneObject(GetType().Name).Add(this)).Owner;

    public string Name { get => Owner.Name; init => Owner.Name = value; }

    /// <summary>The object's own switch.</summary>
    public bool Active { get => Owner.ActiveSelf; init => Owner.SetActive(value); }

    /// <summary>Appends widgets while the tree is written down.</summary>
    public IEnumerable<Widget> Children
    {
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Fades this widget and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Drains the colour from this widget and everything in it.</summary>
    public bool Grey { get; set; }

    /// <summary>The widget that lays this one out. A canvas stands alone, wherever its object is.</summary>
    internal Widget? Container => this is Canvas ? null : Owner.Parent?.Get<Widget>();

    internal Widget Root => Container?.Root ?? this;

    public T Add<T>(T child) where T : Widget
    {
        Owner.AddChild(child.Owner);
        return child;
    }
}

/// <summary>Wiring that fits inside a nested initialiser.</summary>
public static class WidgetExtensions
{
    /// <summary>Stores the widget's object in a script's field.</summary>
    public static T Into<T>(this T widget, out SceneObject field) where T : Widget
    {
        field = widget.Owner;
        return widget;
    }

    /// <summary>Adds a script or an animator to the widget's object.</summary>
    public static T With<T>(this T widget, SceneComponent component) where T : Widget
    {
        widget.Owner.Add(component);
        return widget;
    }
}
