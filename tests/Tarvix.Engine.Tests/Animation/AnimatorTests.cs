/*
 * Tests animation machines, clips, events and curves by running an Animator inside an
 * EngineHarness. The static Fighter machine is shared by the tests, while each test copies a fresh
 * fighter from a template and reads the results from its arm and its Listener. Tests set triggers
 * and bools, let time pass in frames, and then compare poses, heard events and the current state.
 */
namespace Tarvix.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatedValue Glow = AnimatedValue.Of<Listener>(each => each.Glow, (each, glow) => each.Glow = glow);

    /// <summary>
    /// "Missing" names no child of the fighter, so the clip must play without it. Attack's events
    /// are listed out of time order on purpose: they must still fire as Start, Shoot, Finish.
    /// </summary>
    private static readonly AnimationMachine Fighter = new AnimationMachine(
            new AnimationClip("Idle", 1, loops: true).Scale("Arm", 2, 1, 2),
            Heard(new AnimationClip("Walk", 0.1f, loops: true).MoveX("Arm", 3).RotateX("Missing", Key.Wave(30)), (0.05f, "Step")),
            Heard(new AnimationClip("Attack", 0.2f), (0.2f, "Finish"), (0, "Start"), (0.1f, "Shoot"))
                .MoveY("Arm", (0, 0), (0.2f, 4, Ease.Linear)),
            new AnimationClip("Dead", 0.5f).Hide("Arm", from: 0.25f).Value(AnimationClip.Self, Glow, 0.5f, 0))
        .While("Destroyed", "Dead", from: AnimationMachine.AnyState)
        .OnTrigger("Destroyed", "Dead")
        .OnTrigger("Shoot", "Attack").Then("Attack", "Idle")
        .While("Walk", "Walk");

    private readonly EngineHarness _engine = new();
    private readonly Animator _animator;
    private readonly Listener _listener;
    private readonly SceneObject _arm;

    public AnimatorTests()
    {
        var template = new SceneObject("Fighter");
        template.Add<Listener>();
        template.Add(new Animator { Machine = Fighter });
        template.AddChild("Arm", Vector3.UnitY);
        // The tests use a copy, so the animator has to find the arm and the listener of its own
        // object and not those of the template.
        var copy = template.Copy();
        (_animator, _listener, _arm) = (copy.Require<Animator>(), copy.Require<Listener>(), copy.Children[0]);
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(144)]
    public void EventsFireOnceAndInOrderAcrossStatesAndLoops(int framesPerSecond)
    {
        _animator.SetTrigger("Shoot");
        _animator.SetBool("Walk", true);
        _engine.Run(1, framesPerSecond);
        // Attack takes 0.2 s and leaves 0.8 s for Walk, whose 0.1 s loop steps once each time: 8
        // steps. At 3 frames per second a single frame spans several loops, and none may be lost.
        Assert.Equal(["Start", "Shoot", "Finish", .. Enumerable.Repeat("Step", 8)], _listener.Events);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("reactivate")]
    [InlineData("rebind")]
    [InlineData("destroy")]
    public void AHandlerMayEndTheClip(string how)
    {
        // Runs inside the Start event, while the animator is still in its update. The nested
        // Update(0) checks that re-entering it does no harm either.
        _listener.React = () =>
        {
            if (how == "rebind")
                _animator.Rebind();
            else if (how == "destroy")
                _animator.Owner.Destroy();
            else
                _animator.Owner.SetActive(false);
            _animator.Owner.SetActive(how != "deactivate");
            _animator.Update(0);
        };
        _animator.SetTrigger("Shoot");
        // The first frame of 0.33 s covers all three Attack events, yet Shoot and Finish must not
        // follow once Start's handler has ended the clip.
        _engine.Run(1, 3);
        Assert.Equal(["Start"], _listener.Events);
        Assert.Equal("Idle", _animator.CurrentState!.Name);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndLaterEventsStillFire()
    {
        _listener.React = () => throw new InvalidOperationException();
        _animator.SetTrigger("Shoot");
        _engine.Frame(0.3);
        Assert.Equal(3, _listener.Events.Count);
        _engine.Log.ExpectError("failed in its event");
    }

    [Fact]
    public void PosesAreRelativeToRestAndFadeBackToIt()
    {
        // Idle begins at twice the rest scale, which is 1.
        Assert.Equal(new Vector3(2), _arm.LocalScale);
        _animator.SetBool("Walk", true);
        _engine.Frame(0.05);
        // Halfway through the blend from Idle, the arm has half of Walk's 3 units.
        Assert.Equal(1.5f, _arm.LocalPosition.X, 0.01f);
        _engine.Run(0.1);
        // Walk's 3 is added to the resting place (0, 1, 0). It has no scale track, so the scale
        // returns to rest.
        Assert.Equal((new Vector3(3, 1, 0), Vector3.One), (_arm.LocalPosition, _arm.LocalScale));

        _animator.SetTrigger("Destroyed");
        _animator.SetBool("Destroyed", true);
        _animator.SetTrigger("Shoot");
        _engine.Run(1);
        // Dead wins over the Shoot trigger set along with it. It does not move the arm, which
        // therefore goes back to its resting place.
        Assert.Equal((Vector3.UnitY, false, 0f), (_arm.LocalPosition, _arm.ActiveSelf, _listener.Glow));

        _animator.Owner.SetActive(false);
        // Deactivation gives back the values that clips have changed and forgets the parameters. A
        // trigger set while inactive must not count either, so the fighter is still idle a second
        // later.
        _animator.SetTrigger("Destroyed");
        _animator.Owner.SetActive(true);
        Assert.Equal((new Vector3(2), true, 1f), (_arm.LocalScale, _arm.ActiveSelf, _listener.Glow));
        _engine.Run(1);
        Assert.Equal("Idle", _animator.CurrentState!.Name);
    }

    [Fact]
    public void PlayingFromTheMiddleSkipsEarlierEventsAndFollowsSpeedAndClock()
    {
        GameTime.Scale = 0;
        _animator.Play("Attack", 0.25f);
        _engine.Run(1);
        // A quarter of the way through Attack the arm has risen 1 of 4 units from its rest at 1.
        // The game clock stands still, so it stays there.
        Assert.Equal(2, _arm.LocalPosition.Y, 0.001f);

        (_animator.UsesRealTime, _animator.Speed) = (true, 0.1f);
        _engine.Run(1);
        Assert.Equal(["Shoot"], _listener.Events);
        // One real second at speed 0.1 is 0.1 s of a 0.2 s clip, which takes 0.25 to 0.75. That
        // passes Shoot at 0.5, while Start lies before the starting point and Finish is still
        // ahead.
        Assert.Equal(0.75f, _animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void EachAnimatorHasItsOwnStateHook()
    {
        var machine = new AnimationMachine(new AnimationClip("Sway", 2, loops: true)).Hook<StartLate>("Sway");
        for (var i = 0; i < 2; i++)
        {
            var animator = new SceneObject("Tree").Spawn().Add(new Animator { Machine = machine });
            Assert.Equal(0.5f, animator.NormalizedTime);
            animator.Rebind();
            // The hook remembers across Rebind that it has run, so this time the state starts at
            // 0. The next animator begins at 0.5 again, which shows that it has a hook of its own.
            Assert.Equal(0, animator.NormalizedTime);
        }
    }

    [Fact]
    public void ASmoothCurvePassesItsKeysWithoutOvershootOrPause()
    {
        var curve = new AnimationCurve((0, 0), (0.1f, 9), (1, 10));
        var samples = Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 100f)).ToList();
        // Sorting and removing duplicates changes nothing only if each sample is greater than the
        // one before.
        Assert.Equal(samples.Order().Distinct(), samples);
        Assert.Equal((0f, 9f, 10f), (curve.Evaluate(-1), curve.Evaluate(0.1f), curve.Evaluate(2)));
    }

    /// <summary>
    /// The accumulator is ignored because each call adds its event to the same clip.
    /// </summary>
    private static AnimationClip Heard(AnimationClip clip, params (float Time, string Name)[] events) =>
        events.Aggregate(clip, (_, each) => clip.Event<Listener>(each.Time, each.Name, listener => listener.Hear(each.Name)));

    private sealed class Listener : SceneComponent
    {
        public List<string> Events { get; } = [];

        public float Glow { get; set; } = 1;

        public Action? React { get; set; }

        public void Hear(string name)
        {
            // The name is noted before React runs, so an event whose handler throws is still
            // counted.
            Events.Add(name);
            React?.Invoke();
        }
    }

    private sealed class StartLate : AnimationStateHook
    {
        private bool _started;

        public override void OnStateEntered(Animator animator, AnimationState state)
        {
            // Play enters the state again and so calls this method again; without the flag it
            // would never end. In a looping clip 1.5 means halfway through the second round.
            if (_started)
                return;
            _started = true;
            animator.Play(state.Id, 1.5f);
        }
    }
}
