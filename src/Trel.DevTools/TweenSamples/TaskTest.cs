using Trel.Engine;
using Trel.Tween;
using Task = Trel.Tween.Task;
using TaskExtensions = Trel.Tween.TaskExtensions;

/// <summary>Shows how a task is held: T raises its node, Y swaps that for growing it, and U stops whichever runs.</summary>
public sealed class TaskTest : Component
{
    private Task? teste;

    protected override void OnFirstFrame() => teste = new Task();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.T))
        {
            teste = Animate.MoveY(Node, 2, 4, Easing.Type.Linear);
            teste.OnTick += DebugMessage;
        }

        if (Keyboard.WentDown(Key.Y))
            TaskExtensions.ResetAndStart(ref teste, Animate.Scale(Node, new Vector3(2), 4, Easing.Type.Linear));
        if (Keyboard.WentDown(Key.U))
            teste?.Stop();
    }

    private static void DebugMessage(float t)
    {
        if (t > 3)
            Log.Info("3 SECOND HAS PASSED");
    }
}
