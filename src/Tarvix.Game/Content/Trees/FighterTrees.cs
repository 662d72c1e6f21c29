/*
 * Composes the behaviour trees of heroes, attackers and thieves from small tasks. Each Build call
 * makes a new FighterTrees for its owner, so fighters do not share variables. Within a tree the
 * tasks work together through _target: one task picks a goal, and the walking, range and shooting
 * tasks are given the same variable. Branch order is priority, so moving a branch changes what a
 * fighter prefers to do.
 */
using static Tarvix.Engine.Tasks;

namespace Tarvix.Game.Content;

/// <summary>The three behaviour trees. An instance holds the variables of one fighter's tree.</summary>
public sealed class FighterTrees
{
    private readonly Character _fighter;
    private readonly SharedCharacter _character;
    private readonly SharedVariable<SceneObject> _target = new();

    /// <summary>
    /// The owner must already carry a Character. One assignment fills both fields, the plain
    /// reference for the lambdas here and the shared one for the tasks.
    /// </summary>
    private FighterTrees(SceneObject owner) => _character = _fighter = owner.Require<Character>();

    /// <summary>
    /// In a fight a hero shoots a target in range, else walks to it; one that cannot move only
    /// shoots, and with nothing to do it goes home.
    /// </summary>
    public static BehaviourTree Hero() => new() { Build = static owner => new FighterTrees(owner).Defend() };

    public static BehaviourTree Attacker() => new() { Build = static owner => new FighterTrees(owner).Attack() };

    /// <summary>
    /// A thief with no capacity left leaves before it looks for anything more to drain.
    /// </summary>
    public static BehaviourTree Drainer() => new() { Build = static owner => new FighterTrees(owner).Steal() };

    // The living never heal during a fight, or they would be immortal.
    private BehaviourTask Defend() => Sel(
        If(Fighting(), Sel(
            Seq(
                new CharacterCanMove { character = _character },
                new CharacterFindTarget { character = _character, target = _target },
                Sel(Seq(InRange(), Shoot()), Walk())),
            Seq(Not(new CharacterCanMove { character = _character }), InRange(), Shoot()),
            Home())),
        Seq(
            new DoesCharacterNeedHealing { character = _character },
            WhileRepeating(
                Seq(new CharacterRegenerate { character = _character }, new CharacterReactivate { character = _character }),
                Home())),
        Home());

    // The finder keeps running, because it is what notices that the wave has won.
    private BehaviourTask Attack()
    {
        // The fallback goal is a position and not an object, so it cannot travel in _target; the
        // finder and its Walk must get this same variable.
        var somewhere = new SharedVariable<Vector3>();
        return If(Fighting(), otherwise: new Stand(), body: Sel(
            Seq(Find(TargetType.Attack), Walk(), Shoot()),
            Seq(
                Once(new EnemyFindRandomTarget { character = _character, target = _target, targetPosition = somewhere }),
                new Walk(somewhere) { MayMove = MayWalk })));
    }

    // The last branch ends a wave in which there is nothing to steal.
    private BehaviourTask Steal() => If(Fighting(), otherwise: new Stand(), body: Sel(
        Seq(Not(new EnemyHasCapacity { character = _character }), Leave()),
        Seq(Find(TargetType.Drain), Walk(), new EnemyCollect { character = _character, target = _target }),
        Seq(new CharacterFindBuilding { character = _character, target = _target }, Walk(), Leave())));

    /// <summary>
    /// Clears the fighter's own target before it turns back, then reuses _target for the way home.
    /// CharacterGoHole therefore has to come before Walk.
    /// </summary>
    private BehaviourTask Home() =>
        Seq(Do(() => _fighter.target = null), new CharacterGoHole { character = _character, target = _target }, Walk());

    /// <summary>
    /// This and the helpers below make a new task at each call, so a tree that uses one twice gets
    /// separate nodes, linked only by the shared variables.
    /// </summary>
    private IsCharacterAliveAndFightActive Fighting() => new() { character = _character };

    private CharacterTargetInRange InRange() => new() { character = _character, target = _target };

    private CharacterShootTarget Shoot() => new() { character = _character, target = _target };

    private EnemyFindTarget Find(TargetType type) => new() { character = _character, target = _target, targetType = type };

    private EnemyDisable Leave() => new() { character = _character };

    /// <summary>
    /// MayWalk is handed over as a method, so the walk can ask it anew while running instead of
    /// keeping the answer from when the tree was built.
    /// </summary>
    private Walk Walk() => new(_target) { MayMove = MayWalk };

    private bool MayWalk() => _fighter.MayWalk;
}
