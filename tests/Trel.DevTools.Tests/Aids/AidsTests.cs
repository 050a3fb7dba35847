/*
 * Checks two separate aids in a headless game: a status bar with battery and clock, and a chain of
 * joint pieces. Both are built by hand from nodes, with starting values chosen so that a change
 * made by the component can be told from one that was never made.
 */
namespace Trel.DevTools.Tests;

using Trel.Engine;

public sealed class AidsTests
{
    /// <summary>
    /// An unknown charge (null) shows as a full battery. With the display switched off, the fill
    /// keeps its starting 0.7 and the text stays empty.
    /// </summary>
    [Theory]
    [InlineData(true, 0.4f, 0.4f, "09:05")]
    [InlineData(true, null, 1f, "09:05")]
    [InlineData(false, 0.4f, 0.7f, "")]
    public void The_status_bar_shows_what_is_switched_on(bool shows, float? charge, float fill, string time)
    {
        // In this zone the clock starts at 09:04:59, so the two-second run carries it past the
        // minute to 09:05.
        var clock = new ManualTime
        {
            UtcNow = new(2026, 3, 1, 7, 4, 59, DateTimeKind.Utc),
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null),
        };
        using var game = new HeadlessHost(platform: new Platform { Time = clock, BatteryLevel = () => charge });
        // Both parents start inactive, so only the bar can have switched them on.
        var (battery, watch) = (new Node("Battery") { Active = false }, new Node("Time") { Active = false });
        var bar = new Node("Bar").Add(new StatusBarDisplay
        {
            showBattery = shows,
            batteryParent = battery,
            batteryFillImage = battery.Sized(10, 10).Add(new Image { Fill = 0.7f }),
            showTime = shows,
            timeParent = watch,
            timeText = watch.Add<Label>(),
        });

        game.Run(2);

        Assert.Equal((shows, shows, fill, time), (battery.Active, watch.Active, bar.batteryFillImage.Fill, bar.timeText.Text));
    }

    [Fact]
    public void A_chain_is_destroyed_past_its_missing_links_and_an_anchor_does_not_fall()
    {
        using var game = new HeadlessHost();
        var (anchor, gone, link) = (Link(), Link(), Link());
        // A piece destroyed below and a null sit between two live pieces, so the clean-up has to
        // carry on past both.
        var creator = new Node("Chain").Add(new JointCreator { chainsCreated = [anchor, gone, null, link] });
        var announcements = 0;
        creator.OnChainDestroyed += () => announcements++;

        anchor.AnchorSetup();
        gone.Node.DestroyNow();
        game.Run(1);
        Assert.Equal(Vector3.Zero, anchor.Node.Position);
        // The free link has moved in the same run, which shows that physics was at work while the
        // anchor stayed put.
        Assert.NotEqual(Vector3.Zero, link.Node.Position);

        creator.DestroyChain();
        // A second call finds an empty chain, yet still raises the event, hence two announcements.
        creator.DestroyChain();
        game.Step();

        Assert.Empty(Scenes.FindAll<JointPiece>());
        Assert.Equal((0, 2), (creator.chainsCreated.Count, announcements));
    }

    private static JointPiece Link()
    {
        var node = new Node("Link");
        return node.Add(new JointPiece
        {
            jointSprite = node.Add<SpriteRenderer>(),
            rig = node.Add<Body>(),
            coll = node.Add(new CircleShape { Radius = 0.1f }),
        });
    }
}
