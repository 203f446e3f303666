/*
 * Checks four ways of reusing copies: SimplePool by unit type, the hub's PoolObjects, LazyPooling
 * for effects and MiniPool for rows. A copy becomes free by being despawned, recycled, hidden or
 * collected, depending on the pool. The tests compare references: the same object means that a
 * copy was reused, another that the pool had to hand out a different one.
 */
namespace Knockabout.Game.Tests;

public class PoolTests
{
    static readonly Template<GameUnit> Unit = new("Unit", obj => obj.Add(new GameUnit { poolType = PoolType.Grenade }));
    static readonly Template<RecycleObject> Drop = new(
        "Drop",
        obj => obj.Add(new RecycleObject { isAutoRecyle = true, timeAutoRecyle = 2 })
    );

    [Fact]
    public void A_unit_returns_once_to_its_root_and_is_reused()
    {
        var catalog = new AssetCatalog();
        // Spawning by type finds its template through this entry; Tornado has none, hence the
        // exception at the end.
        catalog.PoolUnit(PoolType.Grenade, Unit);
        using var run = new TestRun(catalog);
        int callbacks = 0;
        var unit = SimplePool.Spawn<GameUnit>(PoolType.Grenade, SceneObject.Create("Paw"));
        unit.OnDisableVfx(() => callbacks++);
        unit.OnDespawn();
        // The second call must change nothing: a repeated callback would make the count 2, and a
        // unit freed twice would be handed out to both spawns below.
        unit.OnDespawn();

        Assert.Equal((1, "Unit", "Pool"), (callbacks, unit.Obj.Parent!.Name, unit.Obj.Parent.Parent!.Name));
        Assert.Same(unit, SimplePool.Spawn(Unit));
        Assert.NotSame(unit, SimplePool.Spawn(Unit));
        Assert.Throws<KeyNotFoundException>(() => SimplePool.Spawn<GameUnit>(PoolType.Tornado));
    }

    [Fact]
    public void Preloading_tops_up_and_collecting_keeps_spawn_order_without_the_destroyed()
    {
        using var run = new TestRun();
        SimplePool.Preload(Unit, 1, null, collect: true);
        // Preloading fills up to the number asked for, so 1 and then 3 leave three units, not
        // four.
        SimplePool.Preload(Unit, 3, null, collect: true);
        Assert.Equal(3, SimplePool.Find(PoolType.Grenade)!.Count);

        GameUnit[] units = [SimplePool.Spawn(Unit), SimplePool.Spawn(Unit), SimplePool.Spawn(Unit)];
        // The middle unit is gone when the others are collected, so the next spawns give the first
        // and the third, in that order.
        units[1].Obj.Destroy();
        run.Frames();
        SimplePool.Collect(Unit);
        Assert.Equal([units[0], units[2]], new[] { SimplePool.Spawn(Unit), SimplePool.Spawn(Unit) });
    }

    [Fact]
    public void The_hub_pool_prewarms_skips_destroyed_copies_and_recycles_on_time()
    {
        using var run = new TestRun();
        var pool = BareHub.Make().pool;
        pool.PrepareObjs.Add(new(Drop, 2));
        // The copies listed in PrepareObjs are made during this frame, so the list must be filled
        // before it.
        run.Frames();
        var (first, second) = (pool.Obj.Children[0], pool.Obj.Children[1]);
        first.Destroy();
        run.Frames();

        var drop = pool.SpawnObject(Drop, Vector3.One);
        Assert.Same(second, drop.Obj);
        run.Seconds(1);
        drop.Recycle();
        // Recycling twice must free the drop only once, or the two spawns below would both return
        // it.
        drop.Recycle();
        Assert.Same(drop, pool.SpawnObject(Drop, Vector3.One));
        Assert.NotSame(drop, pool.SpawnObject(Drop, Vector3.One));

        // The drop's 2 s start afresh when it is spawned again. It is still out after 1.5 s, when
        // a timer left from its first use would have ended, and is back after 2.1.
        run.Seconds(1.5f);
        Assert.True(drop.IsAvailable);
        run.Seconds(.6f);
        Assert.False(drop.IsAvailable);
    }

    [Fact]
    public void An_effect_is_free_again_once_hidden()
    {
        using var run = new TestRun();
        var pool = SceneObject.Create("Effects").Add<LazyPooling>();
        var first = pool.GetGameObj(Unit, Vector3.Zero, Quaternion.Identity, new(2));
        Assert.NotSame(first, pool.GetGameObj(Unit, Vector3.Zero, Quaternion.Identity));
        first.SetActive(false);
        Assert.Same(first, pool.GetGameObj(Unit, Vector3.UnitX, Quaternion.Identity));
        // The first use had a scale of 2; reuse without a scale sets it back to 1, so nothing
        // carries over.
        Assert.Equal((Vector3.UnitX, Vector3.One), (first.Position, first.LocalScale));
    }

    [Fact]
    public void Rows_are_handed_out_in_order_and_grow_on_demand()
    {
        using var run = new TestRun();
        var rows = new MiniPool<GameUnit>();
        rows.OnInit(Unit, 2, SceneObject.Create("List"));
        // Two rows were prepared, so the third is made on demand.
        GameUnit[] shown = [rows.Spawn(), rows.Spawn(), rows.Spawn()];
        rows.Collect();
        Assert.Equal(shown, rows.Ts);
        Assert.DoesNotContain(shown, row => row.IsActive);
        // Collecting hides the rows and starts again from the first, which keeps a refilled list
        // in the same order.
        Assert.Same(shown[0], rows.Spawn());
    }
}
