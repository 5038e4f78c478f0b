/*
 * Checks the pooling calls on templates and their copies: spawning, recycling, counting and
 * destroying. Spark makes a new template for each test, so their pools do not mix, and its builder
 * counts the objects it makes. Whether a copy is parked or destroyed on Recycle depends on its
 * template having had CreatePool called.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Foundation;

namespace Gearhaven.Tests.Foundation.Utility;

[Collection("Global state")]
public sealed class ObjectPoolTests
{
    /// <summary>
    /// Shared by the tests and not reset between them, so only the difference between two readings
    /// means anything.
    /// </summary>
    private static int s_built;

    private static Template Spark() => new("Spark", parent =>
    {
        s_built++;
        return GameObject.Create("Spark", parent);
    });

    [Fact]
    public void Recycled_copy_is_parked_inactive_and_comes_back_active_under_the_new_parent()
    {
        using var host = new HeadlessHost();
        var spark = Spark();
        spark.CreatePool(2);
        var parent = new GameObject("Effects").transform;

        var a = spark.Spawn(parent, new Vector3(3f, 4f, 0f));
        Assert.True(a.activeInHierarchy);
        Assert.Same(parent, a.transform.parent);
        Assert.Equal(new Vector3(3f, 4f, 0f), a.transform.localPosition);
        Assert.Equal((1, 1), (spark.CountPooled(), spark.CountSpawned()));

        a.Recycle();
        Assert.False(a.activeSelf);
        Assert.Same(ObjectPoolManager.instance.transform, a.transform.parent);
        Assert.Equal((2, 0), (spark.CountPooled(), spark.CountSpawned()));

        // Two copies are idle here, a among them, so the next two spawns must use both without
        // running the builder.
        var built = s_built;
        var b = spark.Spawn(parent);
        var c = spark.Spawn(parent);
        Assert.Equal(built, s_built);
        Assert.Contains(a, new[] { b, c });
    }

    [Fact]
    public void Spawn_skips_idle_copies_destroyed_elsewhere_and_still_returns_a_live_copy()
    {
        using var host = new HeadlessHost();
        var spark = Spark();
        spark.CreatePool(3);
        // Destroying the idle copies directly leaves the pool holding dead entries. Spawn has to
        // pass over all three and build a live copy, after which nothing is left in the pool.
        foreach (var idle in spark.GetPooled())
        {
            Gearhaven.Engine.Core.Object.Destroy(idle);
        }

        host.Step();
        var copy = spark.Spawn(null);

        Assert.True(Gearhaven.Engine.Core.Object.IsAlive(copy));
        Assert.True(copy.activeInHierarchy);
        Assert.True(copy.IsSpawned());
        Assert.Equal(0, spark.CountPooled());
    }

    [Fact]
    public void Recycling_an_object_that_never_came_from_a_pool_destroys_it()
    {
        using var host = new HeadlessHost();
        var loose = new GameObject("Loose");
        // CreatePool was not called for this template, so its copy has no pool to return to and is
        // destroyed like the loose object.
        var unpooled = Spark().Spawn(null);

        loose.Recycle();
        unpooled.Recycle();
        host.Step();

        Assert.True(loose.IsDestroyed);
        Assert.True(unpooled.IsDestroyed);
    }

    [Fact]
    public void RecycleAll_and_DestroyAll_account_for_every_copy()
    {
        using var host = new HeadlessHost();
        var spark = Spark();
        // A pool of size 0 still counts as a pool: the four copies are built on demand, yet they
        // are parked when recycled.
        spark.CreatePool(0);
        var copies = Enumerable.Range(0, 4).Select(_ => spark.Spawn(null)).ToList();
        Assert.Equal(4, spark.CountSpawned());

        spark.RecycleAll();
        Assert.Equal((4, 0), (spark.CountPooled(), spark.CountSpawned()));

        spark.DestroyAll();
        host.Step();
        Assert.All(copies, c => Assert.True(c.IsDestroyed));
        Assert.Equal(0, spark.CountPooled());
    }
}
