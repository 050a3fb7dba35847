/*
 * Pops up a ribbon with the tray's news, driven by the static match events, and reloads the scene
 * on R. Both messages go through Show, which sets the text and grows the node.
 */
namespace Trel.Demos.Marbles;

using Trel.Engine;
using Trel.Match;

/// <summary>Shows what the tray announces, and deals again on R.</summary>
internal sealed class TrayNotice : Component
{
    public required Label label;

    protected override void OnCreate()
    {
        MatchEvents.OnTrayFull += ShowFull;
        MatchEvents.OnCombo += ShowCombo;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.R))
            Scenes.Load(MatchTrayScene.Demo.Name);
    }

    /// <summary>
    /// The events are static and outlive the scene. Without this, each reload would leave a handler
    /// behind that writes to a destroyed label.
    /// </summary>
    protected override void OnDestroy()
    {
        MatchEvents.OnTrayFull -= ShowFull;
        MatchEvents.OnCombo -= ShowCombo;
    }

    private void ShowFull() => Show("The tray is full!");

    /// <summary>
    /// A combo shrinks away once it has grown, while the full-tray notice stays up.
    /// </summary>
    private void ShowCombo() => Show("Combo!").OnComplete(() => Node.ScaleTo(0, 0.8f).WithEase(Ease.InBack));

    private Motion Show(string text)
    {
        label.Text = text;
        return Node.ScaleTo(1, 0.3f).WithEase(Ease.OutBack);
    }
}
