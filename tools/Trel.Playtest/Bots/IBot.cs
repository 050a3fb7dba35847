namespace Trel.Playtest;

public enum BotKind
{
    Careful,
    Random,
}

/// <summary>A player for one attempt.</summary>
public interface IBot
{
    /// <returns>The holder to tap now, or none to wait.</returns>
    SeenHolder? Choose(BoardView view);
}
