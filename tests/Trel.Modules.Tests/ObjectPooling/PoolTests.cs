/*
 * Tests that a pool creates its copies up front, lends out the first inactive one and reports when
 * it cannot. GetObject does not activate what it returns, so the caller marks a copy as taken by
 * setting Active.
 */
namespace Trel.Modules.Tests.ObjectPooling;

using Trel.Engine;
using Trel.ObjectPool;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost game = new(platform: new Platform { IsDevelopmentBuild = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_inactive_copy_is_handed_out_and_a_spent_pool_does_not_grow()
    {
        var settings = new ObjectPoolSettings { prefab = Template.Of(() => new Node("Copy") { Active = false }), amount = 3 };
        var pool = new Node("Pool").Add(new ObjectPooler { generateOnAwake = true, targetSettings = settings });
        var copies = pool.Node.Children;

        Assert.Same(copies[0], pool.GetObject());
        // Asking again before activation gives the same copy; activating it moves the next request
        // on to its neighbour.
        foreach (var copy in copies)
        {
            Assert.Same(copy, pool.GetObject());
            copy.Active = true;
        }

        Assert.Null(pool.GetObject());
        Assert.StartsWith("Failed to get object from ObjectPooler", Assert.Single(game.Errors));

        // Freeing the middle copy makes it the first inactive one, and the count of 3 shows that
        // the failed request added none.
        copies[1].Active = false;
        Assert.Same(copies[1], pool.GetObject());
        Assert.Equal(3, copies.Count);
    }

    [Fact]
    public void A_pool_without_settings_warns_and_names_itself_when_it_is_asked()
    {
        var pool = new Node("Sparks").Add(new ObjectPooler { generateOnAwake = true });

        Assert.Contains(game.Lines, line => line.Level == LogLevel.Warning && line.Text.Contains("named Sparks"));
        Assert.Contains("Sparks", Assert.Throws<InvalidOperationException>(pool.GetObject).Message);
    }
}
