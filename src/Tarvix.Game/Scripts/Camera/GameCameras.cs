namespace Tarvix.Game;

/// <summary>What the rules ask of the view.</summary>
public static class GameCameras
{
    /// <summary>The camera that the pointer is read through.</summary>
    public static Camera? GetInputCamera() => ResolveActiveGameCamera() ?? Camera.Main;

    /// <summary>The world x that lies so many half-widths of the view to the right of it.</summary>
    public static float BeyondRightEdge(float halfWidths)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no active camera.");
        return camera.ViewportToWorld(new Vector3(1, 0, 10)).X + camera.OrthographicSize * Camera.Aspect * halfWidths;
    }

    /// <summary>How far the ground moves under a pointer that moves a pixel of a 1080-line screen, seen through the view.</summary>
    public static float GroundPerPixel(SceneObject view) =>
        2 * view.Require<VirtualCamera>().OrthographicSize / Input.ReferenceViewHeight;

    private static Camera? ResolveActiveGameCamera()
    {
        var game = GameManager.Instance;
        if (!game.Exists())
            return null;
        return TryGetActiveCamera(game.fightCameraObject)
            ?? TryGetActiveCamera(game.townCameraObject)
            ?? TryGetActiveCamera(game.canvasCamera);
    }

    private static Camera? TryGetActiveCamera(SceneObject? cameraObject) =>
        cameraObject.Exists() && cameraObject.ActiveInHierarchy
        && cameraObject.GetInChildren<Camera>() is { Enabled: true } camera
            ? camera
            : null;
}
