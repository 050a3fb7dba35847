/*
 * Checks what happens around the start and pause of a game: the player's id and install date, the
 * reminder notification and the splash scene. The clock, disk and notification recorder are fields
 * handed to each host that Start creates, so a second host in the same test sees what the first
 * one saved.
 */
namespace Trel.Framework.Tests;

using System;
using System.Globalization;
using Trel.Engine;

public sealed class BootstrapTests
{
    private readonly ManualTime time = new();
    private readonly MemoryFileSystem disk = new();
    private readonly RecordedNotifications notifications = new();

    [Theory]
    [InlineData("de-DE", 3)]
    [InlineData("tr-TR", 0)]
    public void The_player_keeps_their_id_and_the_days_count_while_the_date_can_be_read(string laterCulture, int days)
    {
        // Restores the outer culture at the end, which also undoes the direct change of
        // CurrentCulture below.
        using var _ = new CultureScope("de-DE");
        var first = Identify();
        Assert.Matches("^[A-Za-z0-9]{8}_.*Januar 2026", first.playerId);

        time.UtcNow = time.UtcNow.AddDays(3.5);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(laterCulture);
        var later = Identify();

        // The install date is saved as text in the culture of the day. German text reads back
        // under de-DE, where 3.5 days count as 3; under tr-TR "Januar" cannot be read, so the
        // count falls to 0 while the id survives.
        Assert.Equal((0, first.playerId, days), (first.daysFromInstall, later.playerId, later.daysFromInstall));
    }

    /// <summary>
    /// The minute of 20:00 still belongs to today, so 20:00:30 gives a time already 30 seconds
    /// past. From 20:01 the reminder moves to the next day, here across the year's end.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 19:59:00", "2026-01-31 20:00")]
    [InlineData("2026-01-31 20:00:30", "2026-01-31 20:00")]
    [InlineData("2026-12-31 20:01:00", "2027-01-01 20:00")]
    public void A_reminder_waits_only_while_the_player_is_away(string now, string due)
    {
        // DateTime is the type here because System is imported inside the namespace; otherwise the
        // enclosing Trel namespace would supply its own DateTime namespace.
        time.UtcNow = DateTime.Parse(now, CultureInfo.InvariantCulture);
        using var game = Start(() => new Node("Reminder").Add(
            new NotificationSystem { specificHours = 20, titleAndroid = "Orin", notificationAndroid = ["Come back"] }));

        game.Runtime.HasFocus = false;
        // Must be taken before focus returns, because that empties the schedule.
        var reminder = Assert.Single(notifications.Scheduled).Notification;
        game.Runtime.HasFocus = true;

        Assert.Equal(("Come back", DateTime.Parse(due, CultureInfo.InvariantCulture)), (reminder.Text, reminder.FireTime));
        Assert.Empty(notifications.Scheduled);
    }

    [Fact]
    public void A_splash_scene_leaves_by_itself()
    {
        using var game = new HeadlessHost(new App
        {
            Title = "Splash",
            Scenes = [new("Logo", () => new Node("Go").Add(new AutoLoadScene { sceneName = "Menu" })), new("Menu", () => { })],
        });

        game.Step();

        // The first entry of the list is passed over; what follows must be exactly Menu after a
        // single step.
        Assert.Equal(["Menu"], Scenes.All.Skip(1).Select(scene => scene.Name));
    }

    private GameManager Identify()
    {
        using var game = Start(() =>
        {
            // The save manager loads on awake and is added ahead of the game manager; keep that
            // order.
            new Node("Saves").Add(new SaveManager { loadOnAwake = true });
            new Node("Game").Add<GameManager>();
        });
        Assert.Empty(game.Errors);
        // The instance is read before the host is disposed, and callers then use only its plain
        // values.
        return GameManager.Instance;
    }

    private HeadlessHost Start(Action scene)
    {
        var game = new HeadlessHost(scene, new Platform { Time = time, Files = disk, Notifications = notifications });
        game.Step();
        return game;
    }
}
