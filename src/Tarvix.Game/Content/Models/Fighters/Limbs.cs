/*
 * Holds the part names, the two-legged skeleton and the clip pieces that heroes and enemies share.
 * AddBiped creates parts under these names, and Stride and Slash animate them by the same names,
 * so both sides must use the constants. Punches and Shoots tie an attack's effect to Blow and end
 * with the finish event.
 */
namespace Tarvix.Game.Content;

/// <summary>The part names that fighters' models and clips agree on, and the clips' shared steps.</summary>
public static class Limbs
{
    public const string Rig = "Rig", Body = "Body", Head = "Head", Muzzle = "Muzzle";
    public const string RightArm = "RightArm", LeftArm = "LeftArm", RightLeg = "RightLeg", LeftLeg = "LeftLeg";

    /// <summary>Attack clips are a second long; the rules stretch them to the rate of fire.</summary>
    public const float Blow = 0.5f;

    /// <summary>Hangs the outfit on a skeleton for two legs.</summary>
    public static void AddBiped(this SceneObject model, Outfit outfit)
    {
        // Legs hang on the rig and not on the body, so leaning or twisting the body leaves the
        // feet in place. Head and arms follow the body. The hips at 0.8 match the length of the
        // legs.
        var rig = model.AddChild(Rig);
        var body = rig.AddPart(Body, outfit.Body, new(0, 0.8f, 0));
        body.AddPart(Head, outfit.Head, new(0, 1.12f, 0));
        body.AddPart(RightArm, outfit.RightArm, new(0.76f, 0.9f, 0));
        body.AddPart(LeftArm, outfit.LeftArm, new(-0.76f, 0.9f, 0));
        rig.AddPart(RightLeg, outfit.Leg, new(0.3f, 0.8f, 0));
        rig.AddPart(LeftLeg, outfit.Leg, new(-0.3f, 0.8f, 0));
    }

    /// <summary>
    /// Each arm swings against the leg on its side. The bob has two cycles, one per step, and stays
    /// between 0 and 0.14, so the feet are not pushed below the ground.
    /// </summary>
    public static AnimationClip Stride(string name, float seconds) => new AnimationClip(name, seconds, loops: true)
        .RotateX(RightLeg, Key.Wave(42)).RotateX(LeftLeg, Key.Wave(-42))
        .RotateX(RightArm, Key.Wave(-18)).RotateX(LeftArm, Key.Wave(30))
        .MoveY(Rig, Key.Wave(0.07f, cycles: 2, around: 0.07f)).RotateX(Body, 7, 7);

    public static AnimationClip Slash() => new AnimationClip("Attack")
        .RotateX(RightArm, (0, 0), (0.36f, -135), (Blow, 20, Ease.In), (0.7f, 20), (1, 0))
        .RotateY(Body, (0, 0), (0.36f, 28), (Blow, -30, Ease.In), (1, 0))
        .MoveZ(Rig, (0, 0), (0.36f, -0.2f), (Blow, 1.1f, Ease.In), (0.62f, 1.1f), (1, 0))
        .RotateX(LeftLeg, (0.36f, 0), (Blow, -35), (1, 0))
        .Punches();

    public static AnimationClip Punches(this AnimationClip clip) =>
        clip.Event<CharacterAnimationHelper>(Blow, "Punch", fighter => fighter.Punch()).Finishes();

    public static AnimationClip Shoots(this AnimationClip clip) =>
        clip.Event<CharacterAnimationHelper>(Blow, "Shoot", fighter => fighter.Shoot()).Finishes();

    /// <summary>
    /// Fires at 1 second, so the clip must last that long; an attack with a different length needs
    /// its own timing.
    /// </summary>
    private static AnimationClip Finishes(this AnimationClip clip) =>
        clip.Event<CharacterAnimationHelper>(1, "AttackFinishEvent", fighter => fighter.AttackFinishEvent());
}
