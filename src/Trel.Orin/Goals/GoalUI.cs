namespace Trel.Orin;

using Trel.Engine;

/// <summary>The look of a goal in the HUD. It asks for nothing, and so is always complete.</summary>
public sealed class GoalUI : Component
{
    public Image? icon;
    public Image? progressFillImage;
    public Label? counterText;
    public Animator? anim;
    public string completedBoolKey = "Completed";

    public void Setup() { }

    public void UpdateProgress(PieceData data) { }

    public bool IsCompleted() => true;
}
