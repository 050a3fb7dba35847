namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Writes the game's speed into the label on its node.</summary>
internal sealed class SpeedReadout : Component
{
    private float? shown;

    protected override void OnFirstFrame() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (shown == Clock.TimeScale)
            return;
        shown = Clock.TimeScale;
        Node.Require<Label>().Text = $"{shown:0.0}x";
    }
}
