namespace Trel.Orin;

using Trel.Engine;
using Trel.UI.Windows;

/// <summary>The HUD. It stands in the scene rather than being opened.</summary>
public sealed class OrinInGameScreenWindow : Window
{
    public Node? goalsParent;
    public MovesDisplay? movesDisplay;
    public Node? dangerFeedback;

    protected override void OnCreate()
    {
        base.OnCreate();
        WindowCreator.Instance.AddExistingWindow(this);
    }
}
