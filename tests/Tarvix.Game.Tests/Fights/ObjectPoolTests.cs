/*
 * Checks how ObjectPoolManager fills and reuses its pool, on real scene objects driven by an
 * EngineHarness. One test follows the count of prewarmed copies over time, the other borrows,
 * returns and borrows again.
 */
namespace Tarvix.Game.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void PrewarmingMakesOnlyTheMissingCopiesAFewEachFrame()
    {
        using var engine = new EngineHarness();
        var arrow = new SceneObject("Arrow");
        var pool = new SceneObject("Pool").Spawn().Add(new ObjectPoolManager { itemsToPool = [new(arrow, 6)] });
        pool.GetPooledObject("Arrow");

        engine.Frame();
        // One frame brings the pool to half of the six copies wanted. It ends at six, not seven,
        // although a copy was requested before the prewarming began.
        Assert.Equal(3, pool.GetPooledObjectCount("Arrow"));
        engine.Run(1);
        Assert.Equal(6, pool.GetPooledObjectCount("Arrow"));
        Assert.Null(pool.GetPooledObject("Stone"));
    }

    [Fact]
    public void ACopyIsHandedOutAgainOnlyAfterItsReturn()
    {
        using var engine = new EngineHarness();
        var (template, holder) = (new SceneObject("Arrow"), new SceneObject("Holder").Spawn());
        var pool = holder.Add(new ObjectPoolManager());
        var first = pool.GetPooledObject(template, holder);
        // The first copy is still out, so a second has to be made, which gives the count of 2 at
        // the end.
        Assert.NotSame(first, pool.GetPooledObject(template, holder));

        first.SetActive(true);
        first.LocalPosition = Vector3.One;
        pool.ReturnObject(first);

        Assert.Same(first, pool.GetPooledObject(template, holder));
        // The copy was switched on and moved before its return, so these values show that the pool
        // reset it.
        Assert.Equal((holder, Vector3.Zero, false), (first.Parent, first.LocalPosition, first.ActiveInHierarchy));
        Assert.Equal(2, pool.GetPooledObjectCount("Arrow"));
    }
}
