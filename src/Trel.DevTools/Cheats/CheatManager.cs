/*
 * Decides how the cheat panel can be reached and opens it at most once at a time. The first frame
 * activates either the visible button or the four corner buttons. Each corner tap is appended to a
 * list and compared with the start of the required order, while OnFrame runs down the time left
 * for the next tap. A wrong tap, a timeout or a finished order empties the list.
 */
namespace Trel.Cheats;

using Trel.DebugsController;
using Trel.Engine;
using Trel.UI.RichText;
using Trel.UI.Windows;

/// <summary>Opens the cheat panel: by a button in a development build, and otherwise by taps in the corners.</summary>
public sealed class CheatManager : SceneSingleton<CheatManager>
{
    /// <summary>The scaled seconds allowed after each corner tap for the next.</summary>
    public float delayBeforeReset;

    public required Button visibleButton;
    public required Button bottomLeftButton;
    public required Button topLeftButton;
    public required Button topRightButton;
    public required Button bottomRightButton;

    /// <summary>The taps that open the panel. While it is empty, none do.</summary>
    public List<ButtonID> correctOrder = [];

    /// <summary>
    /// Between taps this always matches the start of correctOrder, because a tap that breaks the
    /// match clears it.
    /// </summary>
    private readonly List<ButtonID> currentOrder = [];
    private float currentTime;
    private bool waitingForInput;

    public enum ButtonID
    {
        BottomLeft = 0,
        BottomRight = 1,
        TopLeft = 2,
        TopRight = 3,
    }

    public void ShowCheatsWindow()
    {
        if (WindowCreator.Instance.CheckIfAlreadyExists<CheatsWindow>())
        {
            DebugsController.Send("CheatsWindow is already opened.".SetColor(Color.Magenta), DebugType.Warning);
            return;
        }

        DebugsController.Send("Opened CheatsWindow".SetColor(Color.Magenta));
        WindowCreator.Instance.CreateWindow<CheatsWindow>();
    }

    /// <summary>Drops the taps made so far.</summary>
    public void Reset()
    {
        currentOrder.Clear();
        (waitingForInput, currentTime) = (false, 0);
    }

    protected override void OnFirstFrame()
    {
        visibleButton.Node.Active = Device.IsDevelopmentBuild;
        UpdateInvisibleButtonsState(!Device.IsDevelopmentBuild);

        visibleButton.Clicked += ShowCheatsWindow;
        bottomLeftButton.Clicked += BottomLeftClicked;
        topLeftButton.Clicked += TopLeftClicked;
        topRightButton.Clicked += TopRightClicked;
        bottomRightButton.Clicked += BottomRightClicked;
    }

    protected override void OnFrame()
    {
        // With a delay of zero or less the countdown never starts, and taps wait without limit.
        if (!waitingForInput || currentTime <= 0)
            return;
        currentTime -= Clock.Delta;
        if (currentTime <= 0)
            Reset();
    }

    private void UpdateInvisibleButtonsState(bool newState)
    {
        foreach (var corner in (Button[])[bottomLeftButton, topLeftButton, topRightButton, bottomRightButton])
            corner.Node.Active = newState;
    }

    private void BottomLeftClicked() => AddNewInputAndCheck(ButtonID.BottomLeft);

    private void TopLeftClicked() => AddNewInputAndCheck(ButtonID.TopLeft);

    private void TopRightClicked() => AddNewInputAndCheck(ButtonID.TopRight);

    private void BottomRightClicked() => AddNewInputAndCheck(ButtonID.BottomRight);

    private void AddNewInputAndCheck(ButtonID newID)
    {
        currentOrder.Add(newID);
        (waitingForInput, currentTime) = (true, delayBeforeReset);

        // For the order TopLeft, TopRight, a first tap on TopLeft equals the first item and waits.
        // BottomLeft after it differs, so both taps are dropped, and the wrong one does not begin
        // a new try. With an empty order the first tap is compared with nothing, differs and is
        // dropped.
        if (!currentOrder.SequenceEqual(correctOrder.Take(currentOrder.Count)))
        {
            Reset();
        }
        else if (currentOrder.Count == correctOrder.Count)
        {
            // Cleared before opening, so the next opening takes the whole order again.
            Reset();
            ShowCheatsWindow();
        }
    }
}
