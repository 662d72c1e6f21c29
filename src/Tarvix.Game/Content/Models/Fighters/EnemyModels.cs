/*
 * Assembles enemy scene objects and gives them their animation. Build chooses the parts and the
 * state machine by kind, hanging the moving parts below a Rig under the root. The clips find those
 * parts by name, so the names used in Build, AddDragon and AddBiped must agree with those in the
 * clips. The machines are static and shared by the models of a family, so a change to one reaches
 * all of those models. Portrait wraps Build in a cached sprite.
 */
using System.Collections.Concurrent;
using static Tarvix.Game.Content.Limbs;

namespace Tarvix.Game.Content;

/// <summary>The five animated enemy models. Those that fly do so above their root, which stays on the ground.</summary>
public static class EnemyModels
{
    private const string RightWing = "RightWing", LeftWing = "LeftWing", Jaw = "Jaw", Puff = "Puff";
    /// <summary>
    /// Measured before the root's scale: a dragon at 0.85 has its rig at 2.3 × 0.85 = 1.955 units.
    /// </summary>
    private const float Altitude = 2.3f;

    public static readonly EnemyId[] Kinds =
        [EnemyId.Dragon1, EnemyId.Dragon2, EnemyId.Skull, EnemyId.Skeleton, EnemyId.SkeletonSmall];

    private static readonly ConcurrentDictionary<EnemyId, Sprite> Portraits = [];

    private static readonly AnimationMachine Undead = Machine(Stride("Move", 0.55f), Slash());

    /// <summary>
    /// The jaw swings between 1 and 15 degrees in Move and starts and ends Attack at 8, the middle
    /// of that swing. In Attack it gapes to 55 and snaps to 0 at Blow, when the lunge peaks at 1.6
    /// and the punch event fires.
    /// </summary>
    private static readonly AnimationMachine Skull = Machine(
        new AnimationClip("Move", 1.6f, loops: true).MoveY(Rig, Key.Wave(0.25f)).RotateX(Jaw, Key.Wave(7, cycles: 3, around: 8)),
        new AnimationClip("Attack")
            .MoveZ(Rig, (0, 0), (0.35f, -0.6f), (Blow, 1.6f, Ease.In), (1, 0))
            .RotateX(Rig, (0, 0), (0.35f, -25), (Blow, 15, Ease.In), (1, 0))
            .RotateX(Jaw, (0, 8), (0.35f, 55), (Blow, 0, Ease.In), (1, 8))
            .Punches());

    /// <summary>
    /// Escape lifts Body by 30 while Flap goes on moving Rig, so climb and bob add up instead of
    /// competing for one part. Its scale holds at 1 through three keys and then shrinks to 0. No
    /// transition leads out of Escape by its end.
    /// </summary>
    private static readonly AnimationMachine Dragon = Machine(
        Flap(new AnimationClip("Move", 0.6f, loops: true), 1),
        Flap(new AnimationClip("Attack"), 3)
            .RotateX(Head, (0, 0), (0.38f, -40), (Blow, 22, Ease.In), (1, 0))
            .RotateX(Body, (0, 0), (0.38f, -22), (Blow, 12, Ease.In), (1, 0))
            .Shoots(),
        Flap(new AnimationClip("Collect", 0.5f, loops: true), 1).RotateX(Head, Key.Wave(12, around: 25))
            .Scale(Body, Key.Wave(0.06f, around: 1.06f)),
        Flap(new AnimationClip("Escape", 2), 6).MoveY(Body, (0, 0), (2, 30, Ease.In)).RotateX(Body, 0, -45, -45)
            .Scale(Body, 1, 1, 1, 0))
        .OnTrigger("DestroyDrain", "Escape")
        .While("Collect", "Collect");

    public static float HeightOf(EnemyId kind) =>
        kind switch { EnemyId.SkeletonSmall => 2.1f, EnemyId.Skeleton => 3.1f, _ => 3.5f };

    /// <summary>Half the width that the enemy covers on the ground, or on the wing.</summary>
    public static float RadiusOf(EnemyId kind) =>
        kind switch { EnemyId.SkeletonSmall => 0.6f, EnemyId.Skeleton => 0.8f, EnemyId.Skull => 1.1f, _ => 1.4f };

    /// <summary>A model that faces +z, with its <see cref="Animator"/> on its root.</summary>
    public static SceneObject Build(EnemyId kind)
    {
        var model = new SceneObject(kind.ToString()) { LocalScale = new(kind == EnemyId.SkeletonSmall ? 0.58f : 0.85f) };
        if (kind is EnemyId.Dragon1 or EnemyId.Dragon2)
            AddDragon(model, kind == EnemyId.Dragon1 ? EnemyMeshes.Thief : EnemyMeshes.FireDrake);
        else if (kind == EnemyId.Skull)
            model.AddChild(Rig, new(0, 1.5f, 0)).AddPart(Head, EnemyMeshes.GreatSkull)
                .AddPart(Jaw, EnemyMeshes.Jaw, new(0, 0.1f, -0.35f));
        else
            model.AddBiped(kind == EnemyId.Skeleton ? EnemyMeshes.Soldier : EnemyMeshes.Bonelet);

        // The puff hangs on the root and not on Rig, because Fall shrinks and hides Rig while the
        // puff must still show.
        model.AddChild(Sparks.Puff(Puff)).LocalPosition = new(0, 1.4f, 0);
        model.Add(new Animator
        {
            Machine = kind switch { EnemyId.Dragon1 or EnemyId.Dragon2 => Dragon, EnemyId.Skull => Skull, _ => Undead },
        });
        return model;
    }

    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but callers get the one stored sprite.
    /// The model is built inside a lambda handed to ModelView, not by this method itself.
    /// </summary>
    public static Sprite Portrait(EnemyId kind) => Portraits.GetOrAdd(kind, static kind =>
        new Sprite(kind.ToString(), new ModelView(() => Build(kind)) { Direction = new(0.6f, -0.25f, -1) }));

    private static void AddDragon(SceneObject model, EnemyMeshes.Dragon dragon)
    {
        // Head and wings hang on the body, so its tilt carries them along; the muzzle hangs on the
        // head, so shots follow where the head points.
        var body = model.AddChild(Rig, new(0, Altitude, 0)).AddPart(Body, dragon.Body);
        body.AddPart(Head, dragon.Head, new(0, 0.95f, 1.15f)).AddChild(Muzzle, new(0, 0, 1.5f));
        body.AddPart(RightWing, dragon.RightWing, new(0.55f, 0.55f, 0.3f));
        body.AddPart(LeftWing, dragon.LeftWing, new(-0.55f, 0.55f, 0.3f));
    }

    /// <summary>
    /// Beats count per clip, not per second: 1 in the 0.6 second Move, 6 in the 2 second Escape.
    /// Whole numbers let a looping clip join up. The right wing swings from -24 to 52 degrees, the
    /// left mirrors it, and the rig bobs against them.
    /// </summary>
    private static AnimationClip Flap(AnimationClip clip, int beats) => clip
        .RotateZ(RightWing, Key.Wave(38, beats, around: 14)).RotateZ(LeftWing, Key.Wave(-38, beats, around: -14))
        .MoveY(Rig, Key.Wave(-0.16f, beats));

    /// <summary>
    /// Callers must supply clips named Move and Attack, since the rules refer to them by name.
    /// Listing Attack among its own source states lets a new Shoot restart a blow under way.
    /// </summary>
    private static AnimationMachine Machine(AnimationClip move, params AnimationClip[] others) =>
        new AnimationMachine(move, [.. others, Fall()])
            .Hook<RandomizeAnimationStart>("Move")
            .OnTrigger("Destroyed", "Fall")
            .OnTrigger("Shoot", "Attack", "Move", "Attack").Then("Attack", "Move");

    /// <summary>
    /// The puff appears at 0.22, before the rig shrinks to nothing at 0.45, so it covers the
    /// disappearance.
    /// </summary>
    private static AnimationClip Fall() => new AnimationClip("Fall", 1.2f)
        .RotateX(Rig, (0, 0), (0.3f, -80, Ease.Out))
        .MoveZ(Rig, (0, 0), (0.4f, -0.8f, Ease.Out))
        .Scale(Rig, (0, 1), (0.08f, 1.15f), (0.25f, 1), (0.45f, 0, Ease.In))
        .Hide(Rig, from: 0.45f)
        .Show(Puff, from: 0.22f);
}
