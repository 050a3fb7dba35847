namespace Trel.Playtest;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin;

/// <summary>
/// The celebration lasts its wait and one short wait for each holder after the first, and then the level is won. A holder
/// that pops again, or one that is lost on the way, makes it run on.
/// </summary>
internal sealed class CelebrationCheck : ICheck
{
    /// <summary>For the last pop's own frame, and the looks that fall between frames.</summary>
    private const float Leeway = 0.5f;

    private Celebration? celebration;
    private string? problem;

    public string? FindProblem() => problem;

    /// <summary>Call it after every frame: each wait ends on the first frame that reaches it, so frames make it longer.</summary>
    public void Watch()
    {
        if (Game.State == GameState.EndOfLevel)
            (celebration ??= new Celebration()).Follow();
        else if (Game.State != GameState.Pause)
            celebration = null;

        if (celebration is { Overdue: true } late)
            problem ??= $"The celebration has lasted {Clock.Time - late.Start:0.0} s, past its {late.Length:0.0} s.";
    }

    /// <summary>Follows the waits that a celebration of so many holders would take, frame by frame.</summary>
    private sealed class Celebration
    {
        private readonly float between = GameplaySettings.Current.eol_delayBetweenPops;
        private int waitsLeft = EndOfLevelStage.Instance.GetAllPieceHoldersInside().Count
            + StagesController.Instance.currentStage.GetAllPieceHoldersInside().Count;

        private double due;
        private double end = double.MaxValue;

        public Celebration() => due = Start + GameplaySettings.Current.delayBeforePop;

        public double Start { get; } = Clock.Time;

        public double Length => end - Start;

        public bool Overdue => Clock.Time > end + Leeway;

        public void Follow()
        {
            if (Clock.Time < due || end != double.MaxValue)
                return;

            // The first holder pops when the first wait ends, and no wait follows the last.
            (due, waitsLeft) = (Clock.Time + between, waitsLeft - 1);
            if (waitsLeft <= 0)
                end = Clock.Time;
        }
    }
}
