/*
 * Wraps a finished model into a fighter, the common base of heroes and enemies. The root carries
 * movement, the Character, its behaviour tree and body spacing, while model, chest, overheads and
 * ice hang beneath it. Callers get the Character back, still switched off, and add what their kind
 * needs.
 */
namespace Tarvix.Game.Content;

/// <summary>What heroes and enemies have in common around their models.</summary>
public static class FighterTemplate
{
    private static readonly Mesh Ice = new MeshBuilder()
        .Crystal(new(0, 0, 0.8f), 0.42f, 1.9f, Color.Hex(0xB5E8FF)).Turn(18).Glow(0.4f).Around(5)
        .Build();

    public static Character Around(
        SceneObject model, CharacterType type, Team team, (float Height, float Radius) size, BehaviourTree tree)
    {
        var root = new SceneObject(model.Name) { LocalRotation = Rotations.Euler(0, team == Team.Player ? 140 : -90, 0) };
        root.SetActive(false);
        root.AddChild(model);
        root.Add<MovementAgent>();
        var animator = model.Require<Animator>();
        // The model's animator needs a state named "Attack", as First throws without one. The
        // chest sits at half the height, so a fighter 3 tall has it at 1.5.
        var fighter = root.Add(new Character
        {
            characterType = type,
            characterTeam = team,
            animator = animator,
            shootingAnimation = animator.Machine!.States.First(state => state.Name == "Attack").Clip,
            bulletContainer = model.FindDescendant(Limbs.Muzzle),
            hitObject = root.AddChild("Chest", new(0, size.Height / 2, 0)),
            hitFlash = root.Add<HitFlash>(),
            hpBar = Overheads.AddHealthBar(root, size.Height + 0.6f),
            damageNumbers = Overheads.AddDamageNumbers(root, size.Height),
        });
        model.Add(new CharacterAnimationHelper { _c = fighter });
        Overheads.Recolor(fighter);
        root.Add(tree);
        root.Add(new BodySpacing { fighter = fighter, radius = size.Radius });
        var blow = fighter.hitObject.AddChild(Sparks.Blow());
        // Hidden until FighterSigns finds the fighter frozen and alive.
        root.Add(new FighterSigns { fighter = fighter, blow = blow, ice = root.AddPart("Ice", Ice) }).ice!.SetActive(false);
        return fighter;
    }
}
