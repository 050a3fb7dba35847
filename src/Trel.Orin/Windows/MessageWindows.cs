namespace Trel.Orin;

using Trel.Engine;
using Trel.UI.Windows;

/// <summary>A message that closes itself.</summary>
public abstract class MessageWindow : Window
{
    protected void CloseAfter(float seconds) => StartRoutine(Linger(seconds));

    private IEnumerator<Until> Linger(float seconds)
    {
        yield return Until.Elapsed(seconds);
        Close();
    }
}

/// <summary>Says that the moves are running low.</summary>
public sealed class MovesDangerMessageWindow : MessageWindow
{
    public float delayBeforeDestroy = 3;
    public required Label message;
    public string textWrapper = "{0} Moves Left";

    public void ForceClose()
    {
        StopAllRoutines();
        Close();
    }

    protected override void OnFirstFrame()
    {
        message.Show(textWrapper, GameplaySettings.Current.movesAmountForDanger);
        CloseAfter(delayBeforeDestroy);
    }
}

/// <summary>Cheers a cleared stage during the climb.</summary>
public sealed class StageClearWindow : MessageWindow
{
    public float delayBeforeClose;

    protected override void OnFirstFrame() => CloseAfter(delayBeforeClose);
}

/// <summary>Cheers a cleared level as the celebration begins.</summary>
public sealed class WinMessageWindow : MessageWindow
{
    public float delayBeforeDestroy = 2;

    protected override void OnFirstFrame() => CloseAfter(delayBeforeDestroy);
}
