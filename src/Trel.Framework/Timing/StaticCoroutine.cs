using Trel.Engine;

/// <summary>Runs routines for code that has no component of its own. It is built on first use, and ends with its scene.</summary>
public sealed class StaticCoroutine : Component
{
    private static StaticCoroutine? m_instance;

    private static StaticCoroutine Host =>
        Build() ?? throw new InvalidOperationException("There is no host to run a routine on.");

    /// <summary>The host: the one in use, one that a scene holds, or else a new one.</summary>
    public static StaticCoroutine? Build()
    {
        if (m_instance.Exists())
            return m_instance;

        var host = Scenes.FindFirst<StaticCoroutine>() ?? new Node("StaticCoroutine").Add<StaticCoroutine>();

        // A node made inside a recipe is inert, and may never be more than part of a template.
        m_instance = host.Node.IsActive ? host : null;
        if (m_instance is null)
            Log.Error("Build did not generate a replacement instance. Method Failed!");
        return m_instance;
    }

    /// <summary>Starts a routine, which runs up to its first wait inside this call.</summary>
    public static Routine Start(IEnumerator<Until> routine) => Host.StartRoutine(routine);

    public static Routine Start(string methodName) => Host.StartRoutine(methodName);

    public static Routine Start(string methodName, object? value) => Host.StartRoutine(methodName, [value]);

    public static void Stop(Routine routine) => routine.Stop();

    /// <summary>Calls a method once, after that many scaled seconds.</summary>
    public static Routine Delay(float delay, Action method) => Start(DelayCoroutine(delay, method));

    public static IEnumerator<Until> DelayCoroutine(float delay, Action methodToCall)
    {
        yield return Until.Elapsed(delay);
        methodToCall();
    }

    protected override void OnAppQuit() => StopAllRoutines();
}
