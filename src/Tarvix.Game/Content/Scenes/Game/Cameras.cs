namespace Tarvix.Game.Content;

/// <summary>The one real camera, the three views that it glides between, and the pointer's hold on the world.</summary>
public static class Cameras
{
    private const float LensSize = 15;

    /// <summary>
    /// Wider than the town's, so that the fight shows the town's right side, where heroes and Towers stand, whole and
    /// well inside, as well as the battlefield up to the mist that the enemies come out of.
    /// </summary>
    private const float FightLensSize = 19;

    public static SceneObject Build(GameManager game)
    {
        var root = new SceneObject("Cameras");
        var rig = root.AddChild(AtHome("Camera Rig"));
        rig.Add(new Camera { OrthographicSize = LensSize });
        rig.Add<CameraRig>();

        game.townCameraObject = root.AddChild(View("Town Camera", live: true));
        game.fightCameraObject = root.AddChild(View("Fight Camera", live: false, FightLensSize));
        game.canvasCamera = root.AddChild(View("Canvas Camera", live: false));

        var pointer = new CameraControls().Camera;
        root.Add<CameraMovement>();
        game.horizontalDragPan = root.Add(new HorizontalDragPan
        {
            dragDelta = pointer.Drag,
            dragPress = pointer.DragPress,
            objectTransform = game.townCameraObject,
            unitsPerPixel = GameCameras.GroundPerPixel(game.townCameraObject),

            // The range's east end is where a wave's view stands: its wider lens then shows the whole of the town's right
            // side, where the defence stands, and the battlefield as far as the pass that the enemies come through.
            minX = 0,
            maxX = 28,
            sensitivity = 1,
            touchSensitivityMultiplier = 1,
        });
        return root;
    }

    private static SceneObject View(string name, bool live, float lensSize = LensSize)
    {
        var view = AtHome(name);
        view.Add(new VirtualCamera { OrthographicSize = lensSize });
        view.SetActive(live);
        return view;
    }

    private static SceneObject AtHome(string name) =>
        new(name) { LocalPosition = new(0, 20, -28), LocalRotation = Rotations.Euler(35, 0, 0) };
}
