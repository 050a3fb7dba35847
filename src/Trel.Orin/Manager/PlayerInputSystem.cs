namespace Trel.Orin;

using Trel.Engine;

/// <summary>Turns a press on the board into a tap, and is the one switch that blocks taps.</summary>
public sealed class PlayerInputSystem : SceneSingleton<PlayerInputSystem>
{
    public LayerMask targetLayers;

    public int disablesAmount { get; private set; }

    /// <summary>What is written is a request, not a state: each false takes one, and each true gives one back.</summary>
    public bool IsEnabled
    {
        get => disablesAmount <= 0;
        set => disablesAmount = Math.Max(0, disablesAmount + (value ? -1 : 1));
    }

    protected override void OnFrame()
    {
        if (!IsEnabled || !Pointer.WentDown() || Pointer.IsBlocked())
            return;

        var point = Camera.Main.ScreenToWorld(Pointer.Position).XY();
        if (Physics.OverlapPoint(point, targetLayers)?.Node.Get<BoardElement>() is { CanCompare: true } element)
            element.OnTap();
    }
}
