namespace Trel.Playtest;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin;

/// <summary>
/// The celebration lasts its wait and one short wait for each holder that it pops, and then the level is won. A holder
/// that pops again, or one that is lost on the way, makes it run on.
/// </summary>
internal sealed class CelebrationCheck : ICheck
{
    /// <summary>For the looks that fall between frames, and for the last pop's own frame.</summary>
    private const float Leeway = 0.5f;

    private (double Start, double Due)? celebration;

    public string? FindProblem()
    {
        // A pause stops the clock, and the celebration goes on after it.
        if (Game.State == GameState.Pause)
            return null;
        if (Game.State != GameState.EndOfLevel)
        {
            celebration = null;
            return null;
        }

        celebration ??= (Clock.Time, Clock.Time + Length());
        var (start, due) = celebration.Value;
        return Clock.Time > due ? $"The celebration has lasted {Clock.Time - start:0.0} s, past its {due - start:0.0} s." : null;
    }

    private static double Length()
    {
        var settings = GameplaySettings.Current;
        var holders = EndOfLevelStage.Instance.GetAllPieceHoldersInside().Count
            + StagesController.Instance.currentStage.GetAllPieceHoldersInside().Count;
        return settings.delayBeforePop + holders * settings.eol_delayBetweenPops + Leeway;
    }
}
