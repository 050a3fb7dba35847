/*
 * Checks the small helpers for numbers, vectors, lists, spawning and timestamps. The purely
 * arithmetic ones are called directly, while those that need random numbers, nodes, logging or the
 * device clock run inside a HeadlessHost. Several rows pin down behaviour at a boundary, such as
 * rounding or a change of unit, that displayed texts depend on.
 */
namespace Trel.Framework.Tests;

using Trel.DateTime;
using Trel.Engine;

public sealed class ExtensionTests
{
    /// <summary>
    /// Below 10,000 the number is written out with separators. Above that it is cut to three
    /// significant digits without trailing zeros: 10,099 gives 10K and 2,147,483,647 gives 2.14B.
    /// The culture supplies the decimal sign.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(10_099, "10K")]
    [InlineData(10_100, "10.1K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(12_399_999, "12.3M")]
    [InlineData(123_999_999, "123M")]
    [InlineData(int.MaxValue, "2.14B")]
    [InlineData(12_345, "12,3K", "de-DE")]
    public void A_big_number_is_cut_down_and_never_rounded_up(int number, string text, string culture = "en-GB")
    {
        using var _ = new CultureScope(culture);
        Assert.Equal(text, number.BigValuesRounding());
    }

    /// <summary>
    /// Rounding up does not carry into minutes: 59.5 seconds show as 60s, not 01m 00s.
    /// </summary>
    [Theory]
    [InlineData(75.2f, false, "01m 16s")]
    [InlineData(59.5f, false, "60s")]
    [InlineData(0, false, "00s")]
    [InlineData(0, true, "00m 00s")]
    public void A_length_of_time_rounds_its_seconds_up(float seconds, bool showMinutesWhenZero, string text) =>
        Assert.Equal(text, seconds.ToHMS(showMinutesWhenZero));

    [Fact]
    public void A_remap_does_not_clamp_and_nearness_is_relative_to_size()
    {
        // 12.5 lies a quarter of the way from 10 to 20, so it maps to 75 on the way from 100 to 0;
        // 25 lies at 1.5 and runs past the end to -50.
        Assert.Equal((75f, -50f), (12.5f.Remap(10, 20, 100, 0), 25f.Remap(10, 20, 100, 0)));
        // Half a unit in a million is close, while a millionth on top of 0.001 is a difference of
        // one part in a thousand.
        Assert.Equal((true, false), (1_000_000f.Approx(1_000_000.5f), 0.001f.Approx(0.001001f)));
        Assert.Equal((true, false), (0f.ApproxZero(), 1e-20f.ApproxZero()));
    }

    [Fact]
    public void Vectors_keep_their_axes_between_planes_and_halves_round_to_even()
    {
        var point = new Vector3(0.5f, 1.5f, -2.5f);

        // The flat vector stores z in its y, and the way back puts it in z again, with 0 for the
        // lost axis.
        Assert.Equal(new Vector3(0.5f, 0, -2.5f), point.ToXZVector2().ToXZVector3());
        Assert.Equal(new Vector3(0.5f, 1.5f, 0), point.ToXYVector2().ToXYVector3());
        Assert.Equal(new Vector3(0, 2, -2), point.RoundToIntValues());
    }

    [Fact]
    public void Shuffles_follow_the_seed_and_reach_every_order()
    {
        static List<string> Orders()
        {
            using var game = new HeadlessHost();
            // The list is filled before the host is disposed; a lazy sequence would shuffle after
            // that. A new host restarts the random sequence, so two calls give equal lists.
            return [.. Enumerable.Range(0, 100).Select(_ =>
            {
                List<char> letters = [.. "abc"];
                letters.Shuffle();
                return string.Concat(letters);
            })];
        }

        Assert.Equal(Orders(), Orders());
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Orders().Distinct().Order());
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        using var game = new HeadlessHost();
        int[] values = [1, 2, 3];

        // ToList fixes the picks, since a lazy query would draw new ones for each assertion.
        var picks = Enumerable.Range(0, 1000).Select(_ => values.WeightedRandom([1, 0, 3])).ToList();

        Assert.DoesNotContain(2, picks);
        // A weight of 3 out of 4 predicts about 750 picks, and the weight of 0 must give none.
        Assert.InRange(picks.Count(pick => pick == 3), 700, 800);
    }

    [Fact]
    public void A_one_shot_goes_when_told_to_and_a_missing_template_only_warns()
    {
        using var game = new HeadlessHost();
        var template = Template.Of(() => new Node("Effect").Add<SpriteRenderer>());

        var brief = Instantiator.Create(template, Vector3.One, destroy: true, 1);
        var lasting = Instantiator.Create(template.Node, Vector3.One, destroy: false, 1);
        game.Run(0.9f);
        Assert.True(brief.Exists());
        game.Run(0.2f);

        // Only the first copy obeys the delay of 1 second; with destroy false the same number has
        // no effect.
        Assert.Equal((false, Vector3.One), (brief.Exists(), lasting?.Position));
        // The copy is already destroyed, so as a template it counts as missing: the result is null
        // and one warning is logged.
        Assert.Null(Instantiator.Create(brief, default));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Lines).Level);
    }

    [Fact]
    public void A_timestamp_reads_back_and_nonsense_reads_as_now()
    {
        using var game = new HeadlessHost();
        var (then, stamp) = (Device.UtcNow, DateTimeTools.GetTimestamp());
        // Moves the clock on, so that the saved time and the present one differ in the comparison.
        game.Run(1);

        Assert.Equal((then, Device.UtcNow), (DateTimeTools.ParseFromTimestamp(stamp), DateTimeTools.ParseFromTimestamp("soon")));
    }
}
