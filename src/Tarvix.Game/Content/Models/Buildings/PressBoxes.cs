namespace Tarvix.Game.Content;

/// <summary>The boxes that take a building's presses. Each stands inside what its look draws as the cameras see it, so that
/// a press on the sky above a roof, or on the ground beside a wall, reaches whatever shows there.</summary>
/// <remarks>They hang on the part that they fit, and go with it wherever it moves, shrinks or hides.</remarks>
public static class PressBoxes
{
    /// <summary>A box that stands on its point, as a mesh builder's box does.</summary>
    public static SceneObject AddPressBox(this SceneObject part, Vector3 at, Vector3 size)
    {
        var box = part.AddChild("Press");
        box.Add(new BoxCollider { Size = size, Center = at + new Vector3(0, size.Y / 2, 0) });
        return part;
    }
}
