namespace Tarvix.Desktop;

/// <summary>The largest 16:9 view in the middle of a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * Camera.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / Camera.Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 screenPoint) => Vector2.Clamp(screenPoint, Vector2.Zero, Size) == screenPoint;

    /// <summary>The screen point under a window pixel that counts from the top left.</summary>
    public Vector2 ToScreen(Vector2 windowPixel, int windowHeight) => new(windowPixel.X - X, windowHeight - windowPixel.Y - Y);
}
