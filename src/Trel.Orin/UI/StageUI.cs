namespace Trel.Orin;

using Trel.Engine;

/// <summary>One marker of the stage row. A finished one is both active and completed.</summary>
public sealed class StageUI : Component
{
    public Animator? anim;
    public string completedKey = "Completed";
    public string activeKey = "Active";

    public void Active() => anim?.SetBool(activeKey, true);

    public void Completed() => anim?.SetBool(completedKey, true);
}
