/*
 * Checks how FeedbacksFactory hands out, takes back and reuses short-lived effects. Spawn asks the
 * factory for a copy of the spark template, which switches itself off after 0.5 seconds or when
 * DisableEarly is called, and then waits in the pool for the next request. Tests move time with
 * Run and compare object identity to tell a reused effect from a new one.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.Feedbacks;

public sealed class FeedbackTests : IDisposable
{
    private readonly HeadlessHost host = new(() =>
    {
        new Node("Camera").Add<Camera>();
        new Node("Factory").Add(new FeedbacksFactory { canvasTransform = Canvas.OnScreen("Canvas").Node });
    });

    /// <summary>
    /// Field initialisers run in order, so the host is already running when this template is made.
    /// </summary>
    private readonly Feedback spark = Template.Of(() => new Node("Spark").Add(new Feedback { delayBeforeDisable = 0.5f }));

    private static FeedbacksFactory Factory => FeedbacksFactory.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Feedbacks_are_reused_in_the_order_they_came_back_and_each_only_once()
    {
        Feedback[] first = [Spawn(), Spawn(), Spawn()];
        first[2].DisableEarly();
        // The second call must not put it in the pool twice, or one object would be handed to two
        // callers at once.
        first[2].DisableEarly();
        host.Run(0.6f);

        // The third came back first, at once; the others followed after 0.5 seconds in the order
        // they were spawned.
        Assert.Equal([first[2], first[0], first[1]], [Spawn(), Spawn(), Spawn()]);
        Assert.DoesNotContain(Spawn(), first);
    }

    [Fact]
    public void A_feedback_shown_again_lasts_its_whole_time_from_then()
    {
        var first = Spawn();
        host.Run(0.3f);
        first.DisableEarly();
        var again = Spawn();
        // At 0.7 seconds the first showing's timer would have run out, but the second showing
        // began at 0.3 and lasts until 0.8.
        host.Run(0.4f);

        Assert.Same(first, again);
        Assert.True(again.Node.IsActive);
        host.Run(0.2f);
        Assert.False(again.Node.IsActive);
    }

    [Fact]
    public void Feedbacks_that_their_callers_will_destroy_never_join_the_pool()
    {
        // These copies bypass the factory and end their showing at 0.5 seconds, well before their
        // destruction at 2. If they joined the pool, the next Spawn could return an object about
        // to vanish.
        for (var i = 0; i < 300; i++)
            spark.Instantiate().Node.DestroyAfter(2);

        host.Run(1);
        Assert.Empty(Factory.Node.Children);
        Assert.False(Spawn().Node.AwaitsDestruction);
        host.Run(1.1f);

        // Only the one spawned through the factory is left after the 300 are gone.
        Assert.Single(Factory.Node.Children);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_feedback_destroyed_in_the_pool_is_not_handed_out()
    {
        Feedback[] first = [Spawn(), Spawn(), Spawn()];
        host.Run(0.6f);

        first[0].Node.DestroyNow();
        // Destroy only marks the node for removal, and no step follows, so the pool must pass over
        // marked nodes as well as those already gone.
        first[1].Node.Destroy();

        Assert.Same(first[2], Spawn());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_flying_feedback_starts_over_its_world_point_and_reports_only_an_arrival(bool cutShort, int reports)
    {
        var coin = Template.Of(() => new Node("Coin").Add(new FlyingFeedback { moveSettings = new() { moveDuration = 3 } }));
        var flying = (FlyingFeedback)Factory.SpawnFeedback(coin, Vector3.Zero, isUI: true);
        // The world origin lies at the middle of the camera's view, so on the canvas the coin
        // starts at half the screen size.
        Assert.Equal((Screen.Size / 2, "Canvas"), (flying.Node.Position.XY(), flying.Node.Parent?.Name));
        var heard = 0;
        flying.OnFinishAction += () => heard++;

        flying.SetTarget(Widgets.OnCanvas("Purse").At(300, 800));
        // Still under way after 2.5 of its 3 seconds. The further second below is enough to arrive
        // unless it was cut short.
        host.Run(2.5f);
        Assert.True(flying.IsActive);
        if (cutShort)
            flying.DisableEarly();
        host.Run(1);

        Assert.Equal(reports, heard);
        // Both endings return the coin to the pool, whether or not it reported an arrival.
        Assert.Same(flying, Factory.SpawnFeedback(coin, Vector3.Zero));
    }

    private Feedback Spawn() => Factory.SpawnFeedback(spark, Vector3.One);
}
