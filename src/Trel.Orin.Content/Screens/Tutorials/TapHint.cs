namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Words the reason of the tap tutorial after the locks that it points at, each time that it shows.</summary>
internal sealed class TapHint : Component
{
    public const string ForColours = "Gather its colour to break the lock";
    public const string ForRainbows = "The rainbow lock takes every colour";

    public required Label reason;

    protected override void OnEnable()
    {
        var locks = StagesController.Instance.currentStage.chainController.locks.FindAll(static one => one.Exists());
        reason.Text = locks.Count > 0 && locks.TrueForAll(static one => one.GetTargetData() is null) ? ForRainbows : ForColours;
    }
}
