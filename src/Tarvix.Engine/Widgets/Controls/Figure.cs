namespace Tarvix.Engine;

/// <summary>Shows the models below its object inside a screen. They stand on its origin and are seen from −z.</summary>
public sealed class Figure : Widget, IFigureStage
{
    private const float Distance = 20;

    private FigurePaint? _paint;

    public Figure(float width, float height, params IEnumerable<SceneObject> models)
    {
        (Width, Height) = (width, height);
        foreach (var model in models)
            Owner.AddChild(model);
    }

    private Figure() { }

    /// <summary>How many world units the box shows from bottom to top.</summary>
    public float ViewHeight { get; set; } = 4;

    /// <summary>How far up the box the origin lies, from 0 to 1.</summary>
    public float GroundLevel { get; set; } = 0.14f;

    /// <summary>Degrees by which the view looks down.</summary>
    public float Pitch { get; set; } = 15;

    /// <summary>It moves and scales with the object, so that the screen's own animation does not count twice.</summary>
    public CameraView View
    {
        get
        {
            var size = ViewHeight / 2 * Owner.WorldScale.Y;
            var view = new CameraView(Owner.Position, Owner.Rotation * Rotations.Euler(Pitch, 0, 0), size);
            return view with { Position = view.Position + view.Up * size * (1 - 2 * GroundLevel) - view.Forward * Distance };
        }
    }

    private protected override void Draw(in UiLayer box, List<UiLayer> layers) =>
        layers.Add(box with { Paint = _paint ??= new FigurePaint(this) });
}
