namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;

/// <summary>Follows the bumpers of a game from look to look: their hits, and the tap at which each breaks.</summary>
public sealed class BumperWatch
{
    private readonly List<Watched> bumpers = [];

    /// <summary>The taps made when each stage came into play.</summary>
    private readonly Dictionary<Stage, int> tapsAtStart = [];

    /// <summary>The taps made when the player last revived, until the next tap.</summary>
    private int? tapsAtRevive;

    public BumperWatch()
    {
        foreach (var bumper in Scenes.FindAll<BouncyObstacle>())
            bumpers.Add(new Watched(bumper, bumper.Node.GetInParents<Stage>()!, bumper.bounceAmounts));
    }

    /// <summary>Bumpers whose stage never came into play are left out.</summary>
    /// <param name="abandoned">Whether the player gave the game up by restarting it.</param>
    public List<BumperLife> Lives(bool abandoned) => bumpers.FindAll(bumper => tapsAtStart.ContainsKey(bumper.Stage)).ConvertAll(
        bumper => new BumperLife(bumper.Hits, bumper.EarlyHits, bumper.BreakTap ?? (abandoned ? null : bumper.TapsSeen + 1)));

    /// <summary>A revive gives a fresh board, which settles before the player taps again.</summary>
    public void Revived(int taps) => tapsAtRevive = taps;

    /// <summary>Takes in what has happened since the last look, before which the game had taken so many taps.</summary>
    public void Look(int taps)
    {
        tapsAtStart.TryAdd(StagesController.Instance.currentStage, taps);
        foreach (var bumper in bumpers)
        {
            if (!tapsAtStart.TryGetValue(bumper.Stage, out var start) || bumper.BreakTap is not null)
                continue;

            var left = bumper.Bumper.Exists() ? bumper.Bumper.bouncesLeft : 0;
            var (fresh, onStage) = (bumper.Left - left, taps - start);
            (bumper.Hits, bumper.Left, bumper.TapsSeen) = (bumper.Hits + fresh, left, onStage);
            if (onStage == 0 || taps == tapsAtRevive)
                bumper.EarlyHits += fresh;
            if (left == 0)
                bumper.BreakTap = onStage;
        }
    }

    private sealed class Watched(BouncyObstacle bumper, Stage stage, int hits)
    {
        public BouncyObstacle Bumper => bumper;

        public Stage Stage => stage;

        public int Left { get; set; } = hits;

        public int Hits { get; set; }

        public int EarlyHits { get; set; }

        public int TapsSeen { get; set; }

        public int? BreakTap { get; set; }
    }
}
