namespace Trel.UI.Windows;

using Trel.Engine;

/// <summary>The base of every screen. It is shown once and closed once, and closing destroys it.</summary>
public class Window : Component
{
    private readonly FlowSource tcs = new();
    private bool hasClosed;

    public event Action? Opening;

    public event Action? Opened;

    public event Action? Closing;

    /// <summary>Raised exactly once, whether the window is closed or destroyed.</summary>
    public event Action? Closed;

    /// <summary>Completes when the window has closed.</summary>
    public Flow CloseTask => tcs.Flow;

    public bool IsClosing { get; private set; }

    public virtual bool IsPopup => false;

    /// <summary>
    /// How long a newly shown window takes no clicks, in unscaled seconds: about as long as a card takes to spring in.
    /// A second click of a double click then cannot land on what opened under the first.
    /// </summary>
    public float SettlingTime { get; init; } = 0.4f;

    public virtual void Show() => StartShowProcess();

    /// <summary>An override returns at once while <see cref="IsClosing"/>; otherwise it cleans up and calls this last.</summary>
    public virtual void Close()
    {
        if (IsClosing)
            return;

        // A listener that fails must not leave a deaf window over the game.
        try
        {
            StartCloseProcess();
        }
        finally
        {
            EndCloseProcess();
        }
    }

    public void StartShowProcess()
    {
        (Node.Get<PressHold>() ?? Node.Add<PressHold>()).Seconds = SettlingTime;
        Enable();
        Opening?.Invoke();
    }

    public void EndShowProcess()
    {
        Opened?.Invoke();
        OnWindowOpened();
    }

    /// <summary>From here on the window takes no more clicks.</summary>
    public void StartCloseProcess()
    {
        IsClosing = true;
        foreach (var control in Node.GetAllInTree<Control>(includeInactive: true))
            control.Enabled = false;

        BeforeClosing();
        Closing?.Invoke();
    }

    public void EndCloseProcess()
    {
        if (hasClosed)
            return;

        hasClosed = true;
        try
        {
            Closed?.Invoke();
        }
        finally
        {
            tcs.Complete();
            Node.Destroy();
        }
    }

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    protected virtual void OnWindowOpened() { }

    protected virtual void BeforeClosing() { }

    // Cleaning up a second time would give back a pause or an input block that somebody else holds.
    protected override void OnDestroy()
    {
        if (IsClosing)
            EndCloseProcess();
        else
            Close();
    }
}
