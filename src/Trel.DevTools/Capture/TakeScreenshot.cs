using Trel.Engine;

/// <summary>Reserves the space bar for a screenshot. It captures nothing.</summary>
public sealed class TakeScreenshot : Component
{
    protected override void OnFrame() => _ = Keyboard.WentDown(Key.Space);
}
