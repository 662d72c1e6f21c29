/*
 * Makes the model of a cart and the clips that drive, tip and wreck it. AddTo builds the parts
 * under a body and returns the animator with the renderer of the load, which starts without a
 * mesh; LoadOf supplies the heap for a resource. The clips find the parts by the names given in
 * AddTo. Both axles share one mesh, and WheelRadius is also their height, so the wheels touch the
 * ground.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A tipping mine cart that drives along +z.</summary>
public static class CartModel
{
    private const float WheelRadius = 0.36f;
    private const float DeliverSeconds = 0.45f;

    // The tub hinges on its front edge.
    private static readonly Vector3 Hinge = new(0, 0.45f, 0.55f);

    /// <summary>
    /// Drawn back by Hinge.Z, so that the tub is centred over the axles while its origin, about
    /// which the Deliver clip tips it, lies at the front.
    /// </summary>
    private static readonly Lazy<Mesh> Tub = new(() => new MeshBuilder()
        .TaperedBox(new(0, 0, -Hinge.Z), new(0.85f, 0.6f, 1.3f), 1.25f, Wood).FadeUp(LightWood)
        .Box(new(0.52f, 0.54f, -Hinge.Z), new(0.14f, 0.15f, 1.72f), Iron).MirrorX()
        .Box(new(0, 0.54f, -Hinge.Z - 0.79f), new(0.9f, 0.15f, 0.14f), Iron).Repeat(2, new(0, 0, 1.58f))
        .Box(new(0, 0.6f, -Hinge.Z), new(0.9f, 0.02f, 1.44f), DarkWood)
        .Build());

    private static readonly Lazy<Mesh> Axle = new(() => new MeshBuilder()
        .Rod(new(-0.7f, 0, 0), new(0.7f, 0, 0), 0.09f, 0.09f, Steel, 4)
        .Rod(new(0.48f, 0, 0), new(0.62f, 0, 0), WheelRadius, WheelRadius, DarkWood, 8).MirrorX()
        .Box(new(0.62f, -0.3f, 0), new(0.05f, 0.6f, 0.12f), Straw).MirrorX()
        .Box(new(0.62f, -0.06f, 0), new(0.04f, 0.12f, 0.6f), Straw).MirrorX()
        .Build());

    /// <summary>
    /// Has an entry for each declared resource, but builds a heap only when it is first needed. Two
    /// names for one enum value would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<ResourceType, Lazy<Mesh>> Loads = Enum.GetValues<ResourceType>().ToDictionary(
        type => type, type => new Lazy<Mesh>(() => new MeshBuilder().Heap(default, type).Scale(1.1f, 1.05f, 1.25f).Build()));

    /// <summary>
    /// A wheel turn in 0.5 seconds fits about 4.5 units a second at full size. In Deliver the tub
    /// is tipped by 0.22, the load has shrunk away by 0.4, and only then, at the clip's end, is
    /// OnDeliver called. Deliver starts from Loop alone, while Destroyed can cut in from any state.
    /// </summary>
    private static readonly AnimationMachine Motion = new AnimationMachine(
            new AnimationClip("Loop", 0.5f, loops: true)
                .RotateX("Front", Key.Ramp(0, 360)).RotateX("Rear", Key.Ramp(0, 360))
                .RotateZ("Tub", Key.Wave(3)).MoveY("Load", Key.Wave(0.04f, 2)),
            new AnimationClip("Deliver", DeliverSeconds)
                .RotateX("Tub", (0, 0), (0.22f, 62, Ease.Overshoot))
                .MoveZ("Load", (0.1f, 0), (0.38f, 1.1f, Ease.In))
                .Scale("Load", (0.2f, 1), (0.4f, 0, Ease.In))
                .Event<CartMoverHelper>(DeliverSeconds, "OnDeliver", cart => cart.OnDeliver()),
            new AnimationClip("Destroyed", 1.9f)
                .MoveY("Tub", (0, 0), (0.22f, 1.5f, Ease.Out), (0.5f, 0.1f, Ease.In), (0.62f, 0.35f), (0.75f, 0.1f))
                .RotateZ("Tub", (0, 0), (0.6f, 105, Ease.Out))
                .MoveZ("Front", (0, 0), (0.8f, 1.5f, Ease.Out)).RotateY("Front", (0, 0), (0.8f, 70, Ease.Out))
                .MoveZ("Rear", (0, 0), (0.8f, -1.2f, Ease.Out)).RotateY("Rear", (0, 0), (0.8f, -50, Ease.Out))
                .Scale(AnimationClip.Self, (1.5f, 1), (1.9f, 0, Ease.In)))
    { CrossFade = 0 }
        .While("Destroyed", "Destroyed", AnimationMachine.AnyState)
        .OnTrigger("Deliver", "Deliver", "Loop");

    public static Lazy<Mesh> LoadOf(ResourceType type) => Loads[type];

    public static (Animator Body, MeshRenderer Load) AddTo(SceneObject parent)
    {
        var body = parent.AddChild("Body");
        body.AddPart("Front", Axle, new(0, WheelRadius, 0.45f));
        body.AddPart("Rear", Axle, new(0, WheelRadius, -0.45f));
        var tub = body.AddPart("Tub", Tub, Hinge);
        // A child of the tub, so the heap rocks and tips with it; the offset undoes the hinge's
        // and puts it at the height of the rim.
        var load = tub.AddChild("Load", new(0, 0.6f, -Hinge.Z)).Add<MeshRenderer>();
        return (body.Add(new Animator { Machine = Motion }), load);
    }
}
