/*
 * Builds a scene that shows models at one scale, then labels the picture taken of it. The
 * constructor copies the models, measures them along the camera's axes, picks a grid, and stands
 * each copy on the ground in its cell. Label reuses that grid, so it must be given a picture of
 * this same scene. An engine has to be running first, since the constructor spawns objects.
 */
using SkiaSharp;

namespace Tarvix.Shots;

/// <summary>Fills an empty scene with copies of models in a grid on plain ground, seen from the game's angle.</summary>
public sealed class ContactSheet
{
    private const float Pitch = 35;
    private const float Margin = 1.12f;

    // The share of a cell's height that is kept for its label.
    private const float LabelBand = 0.14f;

    /// <summary>
    /// Outline measures with the same tilt that Stage gives the camera; if they differed, models
    /// would not fit their cells.
    /// </summary>
    private static readonly Quaternion Tilt = Rotations.Euler(Pitch, 0, 0);

    private readonly List<string> _labels = [];
    private readonly int _columns;
    private readonly int _rows;

    public ContactSheet(IEnumerable<(string Label, SceneObject Template)> models)
    {
        foreach (var (label, template) in models)
        {
            _labels.Add(label);
            Models.Add(template.Copy(Vector3.Zero, template.LocalRotation));
            Models[^1].SetActive(true);
        }

        // One box around all models gives every cell the same size. Aggregate throws when there
        // are no models.
        var outline = Models.Select(Outline).Aggregate((a, b) => a.Including(b));
        var cell = new Vector2(outline.Size.X, outline.Size.Y / (1 - LabelBand)) * Margin;
        // The view must hold all rows in height and all columns in width. With six models, cells
        // of 2 by 2 and an aspect of 2, three columns need max(4, 3) = 4 and six need max(2, 6) =
        // 6. Four columns also need 4, and MinBy keeps the first, three.
        float ViewHeight(int columns) => Math.Max(RowsFor(columns) * cell.Y, columns * cell.X / Camera.Aspect);
        _columns = Enumerable.Range(1, Models.Count).MinBy(ViewHeight);
        _rows = RowsFor(_columns);

        var camera = Stage(ViewHeight(_columns));
        var foot = Vector3.Transform(new Vector3(outline.Center.X, outline.Min.Y, 0), Tilt);
        foreach (var (index, model) in Models.Index())
        {
            var aboveLabel = CellBottom(index) + new Vector2(0, LabelBand / _rows);
            var origin = camera.ViewportToWorld(new Vector3(aboveLabel, 0)) - foot;
            // Static meshes must not move while they are active.
            model.SetActive(false);
            // Sliding along the view direction does not move the model in an orthographic picture,
            // so this brings its origin to height 0 and keeps it in its cell. It needs a camera
            // that is not level, or Forward.Y would be 0.
            model.Position = origin - camera.Owner.Forward * (origin.Y / camera.Owner.Forward.Y);
            model.SetActive(true);
        }
    }

    /// <summary>The copies, in the order given.</summary>
    public List<SceneObject> Models { get; } = [];

    internal void Label(SKBitmap picture)
    {
        using var canvas = new SKCanvas(picture);
        // Up to four rows the text is 1/36 of the picture's height; from five on, 0.112 / rows is
        // smaller and keeps it within its band.
        var size = picture.Height * Math.Min(1 / 36f, LabelBand * 0.8f / _rows);
        foreach (var (index, label) in _labels.Index())
        {
            var bottom = CellBottom(index);
            // Viewport heights count upwards and picture rows downwards, hence the 1 -. A third of
            // the text size lowers the baseline, so that the letters sit around the band's middle.
            var baseline = (1 - bottom.Y - LabelBand / 2 / _rows) * picture.Height + size / 3;
            Caption.Draw(canvas, label, new SKPoint(bottom.X * picture.Width, baseline), size, picture.Width / (float)_columns);
        }
    }

    // The box around a model along the camera's axes.
    private static Bounds Outline(SceneObject model)
    {
        // Starting from a small box instead of an empty one gives a model without vertices a size
        // too.
        var (min, max) = (new Vector3(-0.1f), new Vector3(0.1f));
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            var toView = renderer.Owner.LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Tilt));
            foreach (var vertex in renderer.Mesh is { } mesh ? mesh.Vertices : [])
            {
                var point = Vector3.Transform(vertex.Position, toView);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
        return Bounds.Between(min, max);
    }

    private static Camera Stage(float viewHeight)
    {
        // Two triangles reach twice the view's height each way from the centre, and lie 0.01 low
        // so that they do not coincide with model faces at height 0.
        Vector2[] corners = [new(-2, -2), new(-2, 2), new(2, 2), new(-2, -2), new(2, 2), new(2, -2)];
        var grass = Color.Hex(0x7DBE50);
        var ground = new Mesh(Array.ConvertAll(corners, corner =>
            new MeshVertex(new Vector3(corner.X * viewHeight, -0.01f, corner.Y * viewHeight), Vector3.UnitY, grass)));
        new SceneObject("Ground").Spawn().Add(new MeshRenderer { Mesh = ground, CastsShadow = false });

        var eye = new SceneObject("Camera") { LocalRotation = Tilt };
        eye.LocalPosition = -eye.Forward * (viewHeight + 20);
        return eye.Spawn().Add(new Camera { OrthographicSize = viewHeight / 2 });
    }

    private int RowsFor(int columns) => (Models.Count + columns - 1) / columns;

    // The middle of a cell's lower edge, as a viewport point.
    private Vector2 CellBottom(int index) => new((index % _columns + 0.5f) / _columns, 1 - (index / _columns + 1f) / _rows);
}
