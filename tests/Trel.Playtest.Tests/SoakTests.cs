namespace Trel.Playtest.Tests;

/// <summary>The quick form of the "soak" command.</summary>
public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_finds_nothing_amiss()
    {
        var reports = new WorkerPool<Sitting, SittingReport>().Run(Sitting.Plan(minutes: 6, seed: 7), "sittings");

        Assert.All(reports, report => Assert.Null(report.Failure));
        var total = new SoakTotal(reports);
        Assert.Equal((6, 0), (total.Minutes, total.Failures));
        Assert.True(total.Count(Tally.Wins) + total.Count(Tally.Losses) > 0);
    }

    // Both once failed LeakCheck, each weighing what the player had left: in sitting 99 a click still queued under the
    // closing failure window opened the settings over the level weighed, and in sitting 146 the last frame of an attempt
    // moved the level on, so that another was weighed.
    [Fact]
    public void A_weighing_sees_level_1_alone_whatever_the_player_left_it()
    {
        var plan = Sitting.Plan(minutes: 6000, seed: 825970821);

        var reports = new WorkerPool<Sitting, SittingReport>(2).Run([plan[99], plan[146]], "sittings");

        Assert.All(reports, report => Assert.Null(report.Failure));
    }

    // A sum would fail the first for its number of games, and pass the second, where one shrank as another grew.
    [Theory]
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5, 0.5 }, 0.5, 0)]
    [InlineData(new[] { 6.0, -5.0, 0.2, 0.0 }, 6.0, 1)]
    [InlineData(new[] { -1.0, -2.0, -0.5, -3.0 }, -0.5, 0)]
    public void The_heap_is_judged_by_the_game_that_grew_most(double[] growths, double most, int failures)
    {
        var total = new SoakTotal([.. growths.Select(static mb => new SittingReport(60, 0, (long)(mb * 1e6), [1], [], null))]);

        Assert.Equal((most, failures), (total.HeapGrowthMb, total.Failures));
    }

    // Each game, once warm, barely grows; the process that plays them in turn does, by what each leaves behind.
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 100.0, 101.0, 102.0, 103.5 }, 4.0, 0)]
    [InlineData(new[] { 1, 1, 1, 1, 1 }, new[] { 100.0, 101.5, 103.0, 104.6, 106.1 }, 6.6, 1)]
    [InlineData(new[] { 1, 2, 1, 2 }, new[] { 100.0, 103.0, 101.0, 106.0 }, 3.5, 0)]
    [InlineData(new[] { 1, 1, 0 }, new[] { 100.0, 99.0, 0.0 }, 0.5, 0)]
    public void The_heap_is_judged_by_the_process_that_grew_most(int[] processes, double[] warmMb, double most, int failures)
    {
        var total = new SoakTotal([.. processes.Zip(warmMb, static (process, mb) =>
            new SittingReport(60, 0, 500_000, [1], [], null, process, (long)(mb * 1e6)))]);

        Assert.Equal((most, failures), (total.ProcessGrowthMb, total.Failures));
    }

    [Fact]
    public void A_sitting_replays_exactly_whatever_its_worker_played_before()
    {
        var sitting = new Sitting(Seed: 7, Number: 0, Seconds: 20, Levels: [30]);
        using var worker = new WorkerProcess<Sitting, SittingReport>();
        worker.Run(sitting with { Seed = 8, Seconds = 6 });

        var (there, here) = (worker.Run(sitting), sitting.Run());

        Assert.Equal(here.Seconds, there.Seconds);
        Assert.Equal(here.Counts, there.Counts);
    }
}
