/*
 * Checks the life of scene objects: the order of hooks, copying, reparenting, scene loads and
 * timed routines. Probe and SelfEnabling write their hooks into the shared Calls list, which tests
 * compare with an expected sequence. The Action a Probe carries runs in its frame hook, which lets
 * a test inject behaviour or a failure there. Copy tests build a template that is never spawned
 * and look at what the copy's fields refer to.
 */
namespace Tarvix.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// Static, so that components can reach it without knowing the test. The constructor clears it
    /// because xUnit creates a new instance of the class for each test.
    /// </summary>
    private static readonly List<string> Calls = [];
    private readonly EngineHarness _engine = new();

    public SceneTests() => Calls.Clear();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void HooksRunInOrderAndFollowTheParentsSwitch()
    {
        var parent = new SceneObject("parent");
        // The probe is added before its parent is spawned, so its hooks wait for the spawn.
        var probe = parent.AddChild("child").Add<Probe>();
        parent.Spawn();
        _engine.Frame();
        _engine.Host.SetPaused(true);
        _engine.Frame();
        _engine.Host.SetPaused(false);
        parent.SetActive(false);
        _engine.Frame();
        parent.SetActive(true);
        _engine.Host.Quit();
        parent.Destroy();

        // The frames run while paused and while the parent is off leave no entry. The second "on"
        // isn't followed by "first", which runs once in a lifetime. Destroying an active object
        // switches it off before it is destroyed.
        Assert.Equal("created on first frame late paused resumed off on quit off destroyed", string.Join(' ', Calls));
        Assert.False(probe.Exists());
    }

    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var template = new SceneObject("template");
        var part = template.AddChild("part");
        // The action captures the variable part, so copying has to redirect what a delegate has
        // captured as well as the list's entries.
        template.Add(new Probe { parts = [part, outside], action = () => part.Name = "touched" });
        Assert.Empty(Calls);

        var copy = template.Copy().Require<Probe>();
        copy.action!();

        Assert.Equal([copy.Owner.Children[0], outside], copy.parts);
        // Calling the copy's action renames the copy's own part and leaves the template's alone.
        Assert.Equal(("part", "touched"), (part.Name, copy.parts[0].Name));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(5, 0, 0), LocalRotation = Rotations.Euler(0, 90, 0) };
        parent.LocalScale = new Vector3(2);
        var child = parent.Spawn().AddChild("child", Vector3.UnitZ);
        child.SetParent(null);

        // The child's local z of 1 is doubled by the parent's scale and turned into x, so it
        // stands at 5 + 2 = 7. Without a parent its local scale has to take over the factor of 2.
        Assert.True(Vector3.Distance(new(7, 0, 0), child.Position) < 1e-4f);
        Assert.True(Rotations.Angle(Rotations.Look(Vector3.UnitX), child.Rotation) < 0.1f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void LoadingASceneKeepsOnlyTheSurvivors()
    {
        var survivor = new SceneObject("survivor") { SurvivesSceneLoads = true }.Spawn();
        new SceneObject("passing").Spawn();
        _engine.Host.Scenes.Register("next", () => [new SceneObject("new")]);
        var load = _engine.Host.Scenes.LoadInBackground("next");
        _engine.Frame();

        Assert.True(load.IsCompleted && survivor.Exists());
        // Survivors keep their place before the newly loaded roots.
        Assert.Equal(["survivor", "new"], _engine.Host.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject("bad").Spawn().Add(new Probe { action = () => throw new InvalidOperationException("broken") });
        // Spawned after the failing one, so it shows that the same frame carries on past the
        // exception.
        new SceneObject("good").Spawn().Add(new Probe { action = () => Calls.Add("reached") });
        _engine.Frame();

        _engine.Log.ExpectError("broken");
        Assert.Contains("reached", Calls);
    }

    /// <summary>
    /// Run counts real seconds while the game clock goes four times as fast. Wait.Seconds(1)
    /// therefore ends after 0.25 real seconds, and Wait.RealSeconds(1) ends at 1.25. That gives
    /// step 2 after the first run and step 3 after the second.
    /// </summary>
    [Fact]
    public void ARoutineStartsAtOnceFollowsItsClockAndMayStopItsOwner()
    {
        var probe = new SceneObject("owner").Spawn().Add<Probe>();
        var step = 0;
        IEnumerable<Wait> Steps()
        {
            step = 1;
            yield return Wait.Seconds(1);
            step = 2;
            yield return Wait.RealSeconds(1);
            // Switching the owner off ends the routine, even though it is on again at once. The
            // code still runs to its next yield, so step becomes 3 but never 4.
            probe.Owner.SetActive(false);
            probe.Owner.SetActive(true);
            step = 3;
            yield return Wait.Frame;
            step = 4;
        }

        GameTime.Scale = 4;
        var routine = probe.StartRoutine(Steps());
        Assert.Equal(1, step);
        _engine.Run(1);
        Assert.Equal(2, step);
        _engine.Run(1);
        Assert.Equal((3, false), (step, routine.IsRunning));
    }

    [Fact]
    public void ACopyOwnsItsCollectionsOfEveryKind()
    {
        var template = new SceneObject("template");
        var part = template.AddChild("part");
        // The braces after byName add to the dictionary that Holder created and so keep its
        // case-insensitive comparer.
        template.Add(new Holder { set = [part], queue = new([part]), pairs = [(part, 2)], byName = { ["Part"] = part } });

        var copy = template.Copy().Require<Holder>();

        // Looking up "PART" succeeds only if the copy's dictionary has kept that comparer.
        // Dequeuing from the copy must leave the template's queue full.
        Assert.All(
            [copy.set.Single(), copy.queue.Dequeue(), copy.pairs[0].Part, copy.byName["PART"]],
            each => Assert.Same(copy.Owner.Children[0], each));
        Assert.Single(template.Require<Holder>().queue);
    }

    [Fact]
    public void AWaitCountsFromItsYieldEvenWhenReusedOrBegunOnReturnFromTheBackground()
    {
        var probe = new SceneObject("owner").Spawn().Add<Probe>();
        var steps = 0;
        IEnumerable<Wait> Repeat(Wait wait)
        {
            // Yields the same Wait object again and again, and counts a step each time it has run
            // out.
            for (; ; steps++)
                yield return wait;
        }

        _engine.Host.SetPaused(true);
        // An hour passes while paused. Measured from the last frame before the pause, the first
        // wait would already be over; measured from its yield, 2.5 seconds hold two full waits.
        _engine.Clock.Advance(TimeSpan.FromHours(1));
        _engine.Host.SetPaused(false);
        probe.StartRoutine(Repeat(Wait.RealSeconds(1)));
        _engine.Run(2.5);

        Assert.Equal(2, steps);
    }

    [Fact]
    public void ActivationWaitsForTheEndOfCreationAndADestroyedTreeCanBeEmptied()
    {
        var root = new SceneObject("root").Spawn();
        root.AddChild("child").Add<SelfEnabling>();
        // Enabling itself inside OnCreated must neither bring "on" forward nor cause it twice.
        Assert.Equal(["created", "on"], Calls);

        root.Destroy();
        // Passes if emptying an already destroyed tree doesn't throw.
        root.DestroyChildren();
    }

    private sealed class Holder : SceneComponent
    {
        public HashSet<SceneObject> set = [];
        public Queue<SceneObject> queue = [];
        public IReadOnlyList<(SceneObject Part, int Count)> pairs = [];
        public Dictionary<string, SceneObject> byName = new(StringComparer.OrdinalIgnoreCase);
    }

    private sealed class SelfEnabling : SceneComponent
    {
        protected override void OnCreated()
        {
            Enabled = true;
            Calls.Add("created");
        }

        protected override void OnActivated() => Calls.Add("on");
    }

    private sealed class Probe : SceneComponent
    {
        public List<SceneObject> parts = [];
        public Action? action;

        protected override void OnCreated() => Calls.Add("created");
        protected override void OnActivated() => Calls.Add("on");
        protected override void OnFirstFrame() => Calls.Add("first");
        protected override void OnLateFrame() => Calls.Add("late");
        protected override void OnDeactivated() => Calls.Add("off");
        protected override void OnDestroyed() => Calls.Add("destroyed");
        protected override void HandlePause(bool paused) => Calls.Add(paused ? "paused" : "resumed");
        protected override void HandleQuit() => Calls.Add("quit");

        protected override void OnFrame()
        {
            // Noted before the action runs, so a throwing action still leaves its "frame" entry.
            Calls.Add("frame");
            action?.Invoke();
        }
    }
}
