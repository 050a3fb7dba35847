namespace Trel.Tween;

/// <summary>For a field that holds one tween at a time.</summary>
public static class TaskExtensions
{
    /// <summary>Stops the task that is held, and holds one that has been started in its place.</summary>
    public static void ResetAndStart(ref Task? task, Task newTask)
    {
        task?.Stop();
        task = newTask;
    }
}
