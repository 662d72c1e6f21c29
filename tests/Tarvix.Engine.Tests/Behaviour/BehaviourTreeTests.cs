/*
 * Tests behaviour trees with a hero and an attacker like those in a fight. The fields _foe,
 * _fighting and _wounded are the world that the trees' conditions read; a test changes them
 * between frames and checks where the fighter walks and what its tasks wrote to _log. Spawn gives
 * the fighter a movement agent and a tree, and the small task classes at the end stand for the
 * actions.
 */
using static Tarvix.Engine.Tasks;

namespace Tarvix.Engine.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly EngineHarness _engine = new();
    private readonly List<string> _log = [];
    private readonly SceneObject _post = new SceneObject("Post").Spawn();
    private SceneObject? _foe;
    private bool _fighting = true;
    private bool _wounded;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AHeroRetargetsWhileWalkingButFinishesAShotUnlessTheFightEnds()
    {
        _foe = Foe(20);
        var hero = Spawn(Hero);
        _engine.Run(1);
        _foe = Foe(-5);
        _engine.RunUntil(() => _log.Contains("shoot"));
        // The hero turned round after walking towards the first foe and stopped 2 units from the
        // foe at -5, give or take one frame's step.
        Assert.InRange(hero.Position.X, -3.1f, -3);

        _foe = Foe(20);
        _engine.Run(0.3);
        // The foe is out of range by now, but a shot under way is not cut short by that.
        Assert.Equal(["shoot"], _log);
        _fighting = false;
        _engine.Frame();
        // The end of the fight does cut it short, within one frame.
        Assert.Equal(["shoot", "shoot ended"], _log);
        _engine.RunUntil(() => hero.Position.Length() <= 0.05f);
    }

    [Fact]
    public void AWoundedHeroHealsOnTheWayHomeAndStopsWhenAFightBegins()
    {
        (_fighting, _wounded) = (false, true);
        var hero = Spawn(Hero);
        hero.Position = new Vector3(9, 0, 0);
        _engine.Run(0.5);
        _wounded = false;
        _engine.Run(1);
        Assert.Equal(["heal", "heal ended", "revived"], _log);
        // The hero walked 3 units a second for the whole 1.5 s, so healing did not hold it up: 9 -
        // 4.5 = 4.5.
        Assert.Equal(4.5f, hero.Position.X, 0.01f);

        _log.Clear();
        _wounded = true;
        _engine.Run(0.5);
        _fighting = true;
        _engine.Run(2);
        // No "revived" this time: the fight stopped the healing after half a second, before the
        // step that follows it.
        Assert.Equal(["heal", "heal ended"], _log);
    }

    [Fact]
    public void AnAttackerKeepsItsWanderingPointUntilItArrivesOrFindsAFoeAndStandsAfterTheFight()
    {
        var attacker = Spawn(Attacker);
        _engine.Run(1.5);
        // A point is 3.5 away and counts as reached at 0.2, so at 3 units a second it takes 1.1 s.
        // After 1.5 s the attacker is on its way to the second.
        Assert.Equal(["wander", "wander"], _log);

        _foe = Foe(30);
        _engine.Run(0.1);
        _foe.Destroy();
        _engine.Run(0.1);
        // The foe broke off the walk, so a new point is chosen once it is gone.
        Assert.Equal(3, _log.Count);

        _fighting = false;
        var position = attacker.Position;
        _engine.Run(1);
        Assert.Equal(position, attacker.Position);
    }

    [Fact]
    public void CopiesHaveTheirOwnVariablesWhichDeactivationClears()
    {
        var first = Spawn(_ =>
        {
            var runs = new SharedVariable<int>();
            // The count is 0 only on the first check, so "collect" starts once for as long as the
            // variable lives.
            return Seq(Not(new Check(() => runs.Value++ > 0)), new Timed("collect", 9, _log));
        });
        first.Copy();
        _engine.Run(1);
        first.Require<BehaviourTree>().SetPaused(true);
        _engine.Run(9);
        first.SetActive(false);
        first.SetActive(true);
        _engine.Frame();
        // The unpaused copy finishes its 9 seconds first. The paused original ends only when
        // deactivated, and then collects again because its count was cleared.
        Assert.Equal(["collect", "collect", "collect paused", "collect ended", "collect ended", "collect"], _log);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("restart")]
    [InlineData("throw")]
    public void ATaskMayStopItsOwnTreeMidTick(string how)
    {
        Spawn(owner => Sel(
            WhileRepeating(new Timed("heal", 9, _log), Seq(Do(() => Stop(owner, how)), Do(() => _log.Add("too late")))),
            Do(() => _log.Add("too late"))));
        _engine.Frame();
        // No later task may run in the same tick, neither the next in the sequence nor the
        // selector's fallback, and a restarted tree waits for a later one.
        Assert.Equal(["heal", "heal ended"], _log);
        if (how == "throw")
            _engine.Log.ExpectError("behaviour tree");
    }

    private static void Stop(SceneObject owner, string how)
    {
        if (how == "throw")
            throw new InvalidOperationException();
        if (how == "destroy")
            owner.Destroy();
        owner.SetActive(false);
        owner.SetActive(how == "restart");
    }

    private static SceneObject Foe(float x) => new SceneObject("Foe") { LocalPosition = new(x, 0, 0) }.Spawn();

    private static SceneObject Spawn(Func<SceneObject, BehaviourTask> build)
    {
        var template = new SceneObject("Fighter");
        template.Add<MovementAgent>();
        template.Add(new BehaviourTree { Build = build });
        // Build gets the owner as an argument, so the copy's tree works on the copy and not on the
        // template.
        return template.Copy();
    }

    /// <summary>
    /// Besides testing, this check sets the target and the stopping distance that the following
    /// Walk uses. Each new evaluation looks for the target again, which lets a walking fighter
    /// change course. It fails if there is no target or it has been destroyed.
    /// </summary>
    private static Check Aim(SceneObject owner, SharedVariable<SceneObject> target, Func<SceneObject?> find, float end) =>
        new(() =>
        {
            target.Value = find();
            if (target.Value.Exists())
                owner.Require<MovementAgent>().EndReachedDistance = end;
            return target.Value.Exists();
        });

    private BehaviourTask Hero(SceneObject owner)
    {
        var target = new SharedVariable<SceneObject>();
        // Reads the target without a null check, so it may only run after Aim has succeeded.
        var inRange = new Check(() => Vector3.Distance(owner.Position, target.Value!.Position) <= 2);
        // The order sets the priority: fight first, then heal while walking home, then just walk
        // home. During a fight without a foe the hero goes home too.
        return Sel(
            If(new Check(() => _fighting), Sel(
                Seq(Aim(owner, target, () => _foe, 2), Sel(Seq(inRange, new Timed("shoot", 1, _log)), new Walk(target))),
                Home())),
            Seq(new Check(() => _wounded),
                WhileRepeating(Seq(new Timed("heal", 1, _log), Do(() => _log.Add("revived"))), Home())),
            Home());

        BehaviourTask Home() => Seq(Aim(owner, target, () => _post, 0.05f), new Walk(target));
    }

    private BehaviourTask Attacker(SceneObject owner)
    {
        var (target, point) = (new SharedVariable<SceneObject>(), new SharedVariable<Vector3>());
        var wander = Do(() =>
        {
            _log.Add("wander");
            point.Value = owner.Position + new Vector3(0, 0, 3.5f);
            owner.Require<MovementAgent>().EndReachedDistance = 0.2f;
        });
        return If(
            new Check(() => _fighting),
            Sel(Seq(Aim(owner, target, () => _foe, 3), new Walk(target), new Timed("shoot", 1, _log)),
                Seq(Once(wander), new Walk(point))),
            otherwise: new Stand());
    }

    private sealed class Check(Func<bool> holds) : ConditionalTask
    {
        protected override TaskResult OnUpdate() => holds() ? TaskResult.Success : TaskResult.Failure;
    }

    private sealed class Timed(string name, float seconds, List<string> log) : ActionTask
    {
        private float _left;

        protected override void OnStart()
        {
            // Reset on each start, so that a task that was broken off begins again with its full
            // time.
            _left = seconds;
            log.Add(name);
        }

        protected override TaskResult OnUpdate() => (_left -= GameTime.Delta) > 0 ? TaskResult.Running : TaskResult.Success;

        /// <summary>
        /// Logged both when the time is up and when the task is broken off.
        /// </summary>
        protected override void OnEnd() => log.Add($"{name} ended");

        protected override void OnPause(bool paused) => log.Add($"{name} paused");
    }
}
