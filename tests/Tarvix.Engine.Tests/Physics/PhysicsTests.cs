/*
 * Checks ray queries, trigger contacts and flat footprint contacts in a small scene built afresh
 * for each test. Place spawns an object with one shape, and Listener writes down the contacts it
 * is told of as a sign and a name. Tests move, switch off or destroy objects between frames and
 * compare that record with the expected order. The last test measures memory instead of contacts.
 */
namespace Tarvix.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly EngineHarness _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARayMeetsActiveCollidersNearestFirstAtWorldDistances()
    {
        // The scale is set after spawning, so the query has to use the current transform. A box of
        // side 1 scaled by 4 starts 2 before its centre, at distance 18.
        Place("far", new(0, 0, 20), new BoxCollider()).LocalScale = new Vector3(4);
        Place("near", new(0, 0, 5), new SphereCollider { Radius = 2 });
        Place("behind", new(0, 0, -5), new SphereCollider());
        Place("beside", new(3, 0, 5), new SphereCollider());
        Place("off", new(0, 0, 1), new BoxCollider { Enabled = false });
        Place("ghost", new(0, 0, 2), new BoxCollider()).Add(new PhysicsBody { DetectsCollisions = false });
        Place("spacer", new(0, 0, 10), new BoxCollider { IsPickable = false });
        // Unturned, this box would span x from -1 to 5 and cross the ray. The quarter turn puts
        // its long side along z and leaves x 1.5 to 2.5.
        Place("turned away", new(2, 0, 9), new BoxCollider { Size = new(6, 1, 1) }).LocalRotation = Rotations.Euler(0, 90, 0);

        var hits = Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ));

        Assert.Equal([("near", 3f), ("far", 18f)], hits.Select(hit => (hit.Collider.Owner.Name, hit.Distance)));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void ATriggerContactBeginsOnceAndEndsOnce(string ending)
    {
        var heard = Place("miner", default, new BoxCollider { IsTrigger = true }).Add<Listener>().Heard;
        // One that rays pass still touches.
        var deposit = Place("deposit", Vector3.UnitX, new BoxCollider { IsPickable = false });
        // The miner's corner is 0.4 away on each axis but about 0.69 in a straight line, so the
        // ball must not be heard.
        Place("ball off the corner", new(0.9f), new SphereCollider());
        _engine.Run(0.1);

        switch (ending)
        {
            case "moved": deposit.Position = new(1.1f, 0, 0); break;
            case "deactivated": deposit.SetActive(false); break;
            default: deposit.Destroy(); break;
        }
        _engine.Run(0.1);

        Assert.Equal(["+deposit", "-deposit"], heard);
    }

    [Fact]
    public void FootprintsIgnoreHeightAndReportExitsBeforeEntries()
    {
        var dragged = Place("dragged", default, new Footprint { Size = new(6, 2) });
        // This listener throws on each call and is added first, so the second one shows that a
        // failure doesn't keep the news from others.
        dragged.Add(new Listener { Fails = true });
        var heard = dragged.Add<Listener>().Heard;
        Place("first", new(3, 50, 0), new Footprint());
        Place("second", new(0, 0, 3), new Footprint());
        Place("solid", default, new BoxCollider { IsTrigger = true });

        _engine.Frame();
        // The dragged footprint covers x -3..3 and z -1..1. Moved to z = 3 it covers 2..4, so it
        // leaves the first and meets the second within one frame.
        dragged.Position = new(0, 0, 3);
        _engine.Frame();

        Assert.Equal(["+first", "-first", "+second"], heard);
        _engine.Log.ExpectError("broken");
    }

    [Fact]
    public void AMovingCrowdAllocatesNothing()
    {
        var crowd = Enumerable.Range(0, 200).Select(i => Place("unit", new(i * 0.7f, 0, 0), new BoxCollider { IsTrigger = true }))
            .ToArray();
        Array.ForEach(crowd, unit => unit.Add<Listener>());
        // Warms up first, so that buffers are grown and the initial contacts reported before
        // measuring.
        _engine.Run(0.1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Units stand 0.7 apart and overlap their neighbours. Moving them all by the same step
        // keeps those contacts, so the listeners have no new text to record, which would itself
        // allocate.
        foreach (var unit in crowd)
            unit.Position += Vector3.UnitZ;
        _engine.Host.RunFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static SceneObject Place(string name, Vector3 position, ContactShape shape) =>
        new SceneObject(name) { LocalPosition = position }.Add(shape).Owner.Spawn();

    private sealed class Listener : SceneComponent, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public bool Fails { get; init; }

        public void HandleTriggerEnter(Collider other) => Hear('+', other);

        public void HandleTriggerExit(Collider other) => Hear('-', other);

        public void HandleContactEnter(Footprint other) => Hear('+', other);

        public void HandleContactExit(Footprint other) => Hear('-', other);

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing listener adds no entry.
        /// </summary>
        private void Hear(char sign, ContactShape other) =>
            Heard.Add(Fails ? throw new InvalidOperationException("broken") : sign + other.Owner.Name);
    }
}
