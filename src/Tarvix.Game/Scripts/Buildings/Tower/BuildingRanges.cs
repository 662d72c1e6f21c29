/*
 * Draws a tower's range as a closed line and clears it again, and switches the separate merge
 * element on and off. The two displays share no state, so hiding one leaves the other as it is.
 */
namespace Tarvix.Game;

/// <summary>The circle of a pressed tower's range, drawn in the x-y plane of the line's object.</summary>
public sealed class BuildingRanges : SceneComponent
{
    private const int Segments = 128;

    public LineRenderer lineRenderer = null!;
    public SceneObject? mergeElement;
    public float lineRange;
    public Color lineColor = Color.White;

    public void Setup() => HideRadius();

    public void ShowRange()
    {
        // Points are appended below, so an earlier circle must go first.
        HideRange();
        (lineRenderer.UsesWorldSpace, lineRenderer.Color) = (false, lineColor);
        // The inclusive bound gives 129 points, the last falling on the first to close the circle.
        // With a range of 5, point 32 is a quarter turn, at (0, 5, 0).
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Segments);
            lineRenderer.Points.Add(new Vector3(cos, sin, 0) * lineRange);
        }
    }

    public void HideRange() => lineRenderer.Points.Clear();

    public void ShowMergeRadius() => mergeElement?.SetActive(true);

    public void HideRadius() => mergeElement?.SetActive(false);
}
