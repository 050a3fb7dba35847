namespace Trel.Engine.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void The_date_moves_with_unscaled_frames_and_local_time_follows_the_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        var time = new ManualTime { UtcNow = new DateTime(2026, 3, 31, 23, 0, 0), Zone = zone };
        using var game = new HeadlessHost(platform: new Platform { Time = time });

        Clock.TimeScale = 0;
        game.Run(30);

        // 23:00 UTC is 01:00 on the next day in a zone 2 hours ahead, and 30 seconds of frames are
        // added although the time scale is 0.
        Assert.Equal(new DateTime(2026, 4, 1, 1, 0, 30), Device.LocalNow, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", 1)]
    [InlineData("HTTP://example.org", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("--help", 0)]
    public void Only_web_addresses_are_opened(string address, int count)
    {
        List<Uri> opened = [];
        using var game = new HeadlessHost(platform: new Platform { OpenLink = opened.Add });

        // The scheme decides, whatever its case; a file address, a bare path and an option are
        // dropped without an exception.
        Device.OpenLink(address);

        Assert.Equal(count, opened.Count);
    }

    [Fact]
    public void A_stand_in_keeps_only_the_latest_of_what_it_is_given()
    {
        var analytics = new RecordedAnalytics();

        for (var i = 1; i <= 1000; i++)
            analytics.LevelFinished("1", won: true, score: i);

        // Fewer than 1000 events remain and the last has score 1000, so older ones make way for
        // newer.
        Assert.InRange(analytics.Events.Count, 1, 999);
        Assert.Equal(new AnalyticsEvent.Finished("1", true, 1000), analytics.Events[^1]);
    }
}
