namespace Trel.GameState;

using Trel.Engine;

/// <summary>Plays an animation as its node is shown, and another before it is hidden.</summary>
public sealed class AnimatedObject : Component
{
    public required Animator anim;
    public string openStringTrigger = "Open";
    public string closeStringTrigger = "Close";
    public float delayBeforeDisable = 0.3f;
    private int openings;

    /// <summary>Whether it is waiting for its closing animation before it hides.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Plays the opening animation, and calls off a close that is under way.</summary>
    public void Open()
    {
        openings++;
        IsClosing = false;
        anim.ResetAndSetTrigger(openStringTrigger);
    }

    public void Close() => _ = CloseAndHide();

    private async Flow CloseAndHide()
    {
        anim.ResetAndSetTrigger(closeStringTrigger);
        IsClosing = true;

        var openingsBefore = openings;
        await Flow.Delay(delayBeforeDisable, owner: this);
        if (openings == openingsBefore)
            (IsClosing, Node.Active) = (false, false);
    }
}
