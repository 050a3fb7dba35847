namespace Trel.Playtest;

using Trel.Orin;

/// <summary>Shows that a game is playable.</summary>
internal static class ShortPlay
{
    private const float SecondsToPop = 1.5f;

    /// <summary>Plays through the intro and any tutorial window, to one tap and its pop.</summary>
    /// <returns>What kept it from that, if anything did.</returns>
    public static string? TryOneTap(Game game)
    {
        try
        {
            game.RunToPlay();
            game.RunUntil(() => !game.TryDismissTutorial() && HasTapped(game));
            game.Run(SecondsToPop);
            return null;
        }
        catch (TimeoutException stuck)
        {
            return stuck.Message;
        }
    }

    private static bool HasTapped(Game game)
    {
        if (Screens.TappableHolders(game) is not [var holder, ..])
            return false;

        game.Click(holder.Node);
        return holder.CurrentState != BoardElementState.IDLE;
    }
}
