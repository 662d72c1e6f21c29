/*
 * Switches between the town, fight and result views, and keeps the drag pan and the town HUD in
 * step with them. The Show methods activate one camera through SetActiveCamera and aim the shared
 * pan with PointPanAt. The rival arena borrows the fight camera: ShowRivalArenaCamera stores its
 * settings in _beforeArena before changing them, and ShowTownCamera puts them back. The ordinary
 * fight view relies on fightCameraPositionX, which SetFightCameraPosition works out.
 */
namespace Tarvix.Game;

public sealed partial class GameManager
{
    public SceneObject townCameraObject = null!;
    public SceneObject fightCameraObject = null!;
    public SceneObject? canvasCamera;
    public HorizontalDragPan horizontalDragPan = null!;
    public float fightCameraPositionX;

    /// <summary>
    /// Set while the fight camera holds arena settings, otherwise null.
    /// </summary>
    private CameraBackup? _beforeArena;

    public bool IsTownCameraActive => townCameraObject.ActiveSelf;

    public void ShowFightCamera()
    {
        SetActiveCamera(townActive: false, fightActive: true, canvasActive: false);
        fightCameraObject.Position = fightCameraObject.Position with { X = fightCameraPositionX };
        PointPanAt(fightCameraObject, fightCameraPositionX);
        HideTownHudForFight();
    }

    public void ShowRivalArenaCamera(Vector3 cameraPosition, float panMinX, float panMaxX)
    {
        var pan = horizontalDragPan;
        var lens = fightCameraObject.Get<VirtualCamera>();
        // A second call before the return to town keeps the first backup, since the camera then
        // already holds arena values. A lens size of 0 records that there was no lens.
        _beforeArena ??= new CameraBackup(
            fightCameraObject.Position, fightCameraObject.Rotation, lens?.OrthographicSize ?? 0, pan.Enabled, pan.minX, pan.maxX);

        SetActiveCamera(townActive: false, fightActive: true, canvasActive: false);
        fightCameraObject.Position = cameraPosition;
        // The arena is shown at the town's zoom. The lens must be set before PointPanAt, which
        // measures the ground per pixel for this camera.
        lens?.OrthographicSize = townCameraObject.Require<VirtualCamera>().OrthographicSize;
        (pan.minX, pan.maxX) = (panMinX, panMaxX);
        PointPanAt(fightCameraObject, cameraPosition.X);
        pan.Enabled = true;
        HideTownHudForFight();
    }

    public void ShowTownCamera()
    {
        // Read before the restore, which clears the field, because PanEnabled is still needed
        // below.
        var backup = _beforeArena;
        RestoreRivalArenaCameraSettings();
        SetActiveCamera(townActive: true, fightActive: false, canvasActive: false);
        PointPanAt(townCameraObject, townCameraObject.Position.X);
        // Without an arena visit the pan's enabled state is left as it is.
        if (backup is not null)
            horizontalDragPan.Enabled = backup.PanEnabled;
        mainHud.Owner.SetActive(true);
        mainHud.RefreshData();
        buttonsHud.RestoreTownHudButtons();
    }

    /// <summary>The view behind the result screens. Meanwhile the town camera returns to its start.</summary>
    public void ShowCanvasCamera()
    {
        mainHud.Owner.SetActive(false);
        SetActiveCamera(townActive: false, fightActive: false, canvasActive: true);
        PointPanAt(townCameraObject, 0);
    }

    public void ToggleCamera()
    {
        // Every view other than the town's leads to the town, the result view included.
        if (IsTownCameraActive)
            ShowFightCamera();
        else
            ShowTownCamera();
    }

    /// <summary>
    /// Hides the town's HUD and buttons; ShowTownCamera is what brings them back.
    /// </summary>
    public void HideTownHudForFight()
    {
        mainHud.Owner.SetActive(false);
        buttonsHud.CloseBuildButtons();
        buttonsHud.HideMainBuildButton();
        HideSideButtons();
    }

    private void HideSideButtons()
    {
        buttonsHud.HideFightButton();
        buttonsHud.HideShopButton();
        buttonsHud.HideRivalButton();
    }

    private void RestoreRivalArenaCameraSettings()
    {
        // Without a backup there is nothing to undo, so ShowTownCamera can call this after an
        // ordinary fight too.
        if (_beforeArena is not { } backup)
            return;
        (fightCameraObject.Position, fightCameraObject.Rotation) = (backup.Position, backup.Rotation);
        if (backup.LensSize > 0)
            fightCameraObject.Get<VirtualCamera>()?.OrthographicSize = backup.LensSize;
        (horizontalDragPan.minX, horizontalDragPan.maxX) = (backup.PanMinX, backup.PanMaxX);
        // Clearing it lets the next arena visit take a fresh backup.
        _beforeArena = null;
    }

    /// <summary>
    /// Sets all three states in one call, so no earlier view stays on. A missing canvas camera is
    /// skipped.
    /// </summary>
    private void SetActiveCamera(bool townActive, bool fightActive, bool canvasActive)
    {
        townCameraObject?.SetActive(townActive);
        fightCameraObject?.SetActive(fightActive);
        canvasCamera?.SetActive(canvasActive);
    }

    // The views' lenses differ, and the ground stays under the pointer that drags it through any of them.
    private void PointPanAt(SceneObject cameraObject, float targetX) =>
        (horizontalDragPan.objectTransform, horizontalDragPan._targetX, horizontalDragPan.unitsPerPixel) =
            (cameraObject, targetX, GameCameras.GroundPerPixel(cameraObject));

    // The battlefield is the view to the right of the town's, with the two overlapping a little.
    private void SetFightCameraPosition()
    {
        const float Overlap = 10;
        // If the edge lies at x 40, the fight camera stands at 30.
        fightCameraPositionX = GameCameras.BeyondRightEdge(halfWidths: 1) - Overlap;
        fightCameraObject.Position = fightCameraObject.Position with { X = fightCameraPositionX };
    }

    private sealed record CameraBackup(
        Vector3 Position, Quaternion Rotation, float LensSize, bool PanEnabled, float PanMinX, float PanMaxX);
}
