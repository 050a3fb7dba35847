/// <summary>A chain of calls, each after a delay of its own. It runs once.</summary>
public sealed class MethodSequence
{
    private readonly List<float> delays = [];
    private readonly List<Action> methods = [];
    private int currentIndex;

    public MethodSequence AddMethodAndDelay(float delayBeforeCallingMethod, Action methodToCall)
    {
        delays.Add(delayBeforeCallingMethod);
        methods.Add(methodToCall);
        return this;
    }

    /// <summary>Runs the sequence. Call it once, after adding the steps.</summary>
    public void DelayedLoop() => StaticCoroutine.Delay(delays[currentIndex], CallAndIncreaseIndex);

    public void CallAndIncreaseIndex()
    {
        methods[currentIndex]();
        if (++currentIndex < methods.Count)
            DelayedLoop();
    }
}
