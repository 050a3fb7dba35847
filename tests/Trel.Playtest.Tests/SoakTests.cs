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
