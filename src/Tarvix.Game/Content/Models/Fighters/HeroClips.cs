/*
 * Defines the heroes' clips and joins them into one state machine per hero type, held in static
 * fields and shared by the models that Of serves. The types differ in stride and attack, while
 * Machine adds the same idle, stumble, lie and cheer clips to each. Clips name parts from Limbs,
 * and transitions name clips by string, so a renamed clip must be renamed in the rules too.
 */
using static Tarvix.Game.Content.Limbs;

namespace Tarvix.Game.Content;

/// <summary>How the heroes move.</summary>
public static class HeroClips
{
    private static readonly AnimationMachine Warrior = Machine(Slash(), stride: 0.5f);

    /// <summary>
    /// The right arm is drawn back to -205 by 0.38 and has come down to -125 at Blow, when the shot
    /// event fires; the swing to -40 is follow-through.
    /// </summary>
    private static readonly AnimationMachine Giant = Machine(stride: 0.8f, attack: new AnimationClip("Attack")
        .RotateX(RightArm, (0, 0), (0.12f, 20), (0.38f, -205), (Blow, -125, Ease.In), (0.62f, -40), (1, 0))
        .RotateX(LeftArm, (0, 0), (0.38f, -70), (0.62f, 25), (1, 0))
        .RotateX(Body, (0, 0), (0.12f, 22), (0.38f, -18), (0.6f, 24), (1, 0))
        .Shoots());

    /// <summary>
    /// The thrust along z starts at 0.36, once the arm is drawn back, and peaks at 0.55 on Blow,
    /// together with the shot.
    /// </summary>
    private static readonly AnimationMachine Mage = Machine(stride: 0.55f, attack: new AnimationClip("Attack")
        .RotateX(RightArm, (0, 0), (0.36f, -35), (Blow, 38, Ease.In), (1, 0))
        .MoveZ(RightArm, (0.36f, 0), (Blow, 0.55f, Ease.In), (1, 0))
        .RotateX(LeftArm, (0, 0), (0.36f, -140), (Blow, -80), (1, 0))
        .RotateX(Body, (0, 0), (0.36f, -12), (Blow, 12, Ease.In), (1, 0))
        .Shoots());

    // A beam has no blows, so this attack lasts as long as its switch is on.
    private static readonly AnimationMachine WhiteMage =
        Machine(stride: 0.55f, attack: new AnimationClip("Attack", 0.5f, loops: true)
            .RotateX(RightArm, Key.Wave(4, cycles: 2, around: 28)).MoveZ(RightArm, 0.5f, 0.5f)
            .RotateX(LeftArm, Key.Wave(8, around: -110))
            .MoveY(Rig, Key.Wave(0.05f, around: 0.3f)));

    /// <summary>
    /// A type without its own arm gets the Warrior machine.
    /// </summary>
    public static AnimationMachine Of(CharacterType type) => type switch
    {
        CharacterType.Giant => Giant,
        CharacterType.Mage => Mage,
        CharacterType.WhiteMage => WhiteMage,
        _ => Warrior,
    };

    // In the town the fallen get up again to walk home; in the arena they stay down.
    private static AnimationMachine Machine(AnimationClip attack, float stride)
    {
        var machine = new AnimationMachine(Idle(), Stride("Walk", stride), attack, Stumble(), Lie(), Cheer())
            .While("Destroyed", "Lie", from: AnimationMachine.AnyState)
            .OnTrigger("Destroyed", "Stumble").Then("Stumble", "Idle")
            .OnTrigger("Levelup", "Cheer").Then("Cheer", "Idle");
        // A looping attack has no end for Then to follow, so Shoot is treated as a condition that
        // holds the state. Otherwise Shoot is a trigger, and the end of the clip leads back to
        // Idle.
        if (attack.Loops)
            machine.While("Shoot", "Attack", "Idle", "Walk");
        else
            machine.OnTrigger("Shoot", "Attack").Then("Attack", "Idle");
        return machine.While("Walk", "Walk");
    }

    /// <summary>
    /// The arms sway around 6 and -6 degrees by 3, so they stay between 3 and 9 degrees out from
    /// the sides.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip("Idle", 2.4f, loops: true)
        .MoveY(Body, Key.Wave(0.04f)).RotateZ(Head, Key.Wave(2.5f, phase: 0.2f))
        .RotateZ(RightArm, Key.Wave(3, around: 6)).RotateZ(LeftArm, Key.Wave(-3, around: -6));

    /// <summary>
    /// The rig turns about the ground at the feet, so a body lying flat would sink halfway in; the
    /// height of 0.45 held from 0.25 to 0.7 lifts it out. Both tracks end at 0, ready for Idle.
    /// </summary>
    private static AnimationClip Stumble() => new AnimationClip("Stumble", 1.1f)
        .RotateX(Rig, (0, 0), (0.25f, -88, Ease.In), (0.7f, -88), (1.1f, 0))
        .MoveY(Rig, (0, 0), (0.12f, 0.9f), (0.25f, 0.45f, Ease.In), (0.7f, 0.45f), (1.1f, 0))
        .RotateX(RightLeg, 0, -50, -10, 0).RotateX(LeftLeg, 0, -20, -45, 0);

    /// <summary>
    /// Unlike Stumble this ends lying down, at -90 degrees and 0.45 high. The key of -80 at 0.45
    /// seconds is a small bounce.
    /// </summary>
    private static AnimationClip Lie() => new AnimationClip("Lie", 0.6f)
        .RotateX(Rig, (0, 0), (0.35f, -90, Ease.In), (0.45f, -80), (0.6f, -90))
        .MoveY(Rig, (0, 0), (0.15f, 0.9f), (0.35f, 0.45f, Ease.In))
        .RotateZ(RightArm, 0, 70).RotateZ(LeftArm, 0, -70);

    /// <summary>
    /// A full turn of 360 ends in the starting direction, so no key is needed to turn back.
    /// </summary>
    private static AnimationClip Cheer() => new AnimationClip("Cheer", 0.9f)
        .MoveY(Rig, (0, 0), (0.3f, 0.7f, Ease.Out), (0.6f, 0, Ease.In))
        .RotateY(Rig, (0, 0), (0.6f, 360))
        .RotateZ(RightArm, 0, 60, 60, 0).RotateZ(LeftArm, 0, -130, -130, 0);
}
