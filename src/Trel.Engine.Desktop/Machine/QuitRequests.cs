namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>Turns what would end the process from outside the frame loop into a request that the loop can honour.</summary>
internal sealed class QuitRequests : IDisposable
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private readonly PosixSignalRegistration[] registrations;
    private readonly TaskCompletionSource ended = new();
    private readonly TaskCompletionSource asked = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool isPending;

    public QuitRequests()
    {
        // A hang-up or an interrupt that the process was started ignoring, as under nohup or as a background job of a script,
        // stays ignored, as whoever started it asked: the runtime leaves such a signal as it found it. A termination is heard
        // all the same.
        registrations = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public bool IsPending => isPending;

    /// <summary>Whether it was a failure on another thread that asked.</summary>
    public bool HasCrashed { get; private set; }

    /// <summary>Asks to quit as at a close, for a reason that is printed.</summary>
    public void Ask(string reason)
    {
        Terminal.Print(new LogLine(LogLevel.Warning, reason));
        isPending = true;
        asked.TrySetResult();
    }

    /// <summary>Waits for some work that comes before the game, unless the process is told to end first.</summary>
    /// <returns>Whether the work is done.</returns>
    public bool WaitFor(Task work)
    {
        Task.WaitAny(work, asked.Task);
        return work.IsCompleted;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        foreach (var registration in registrations)
            registration.Dispose();
        ended.TrySetResult();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = isPending = true;
        asked.TrySetResult();

        // Windows ends a process whose console is closed as soon as this returns.
        if (OperatingSystem.IsWindows())
            ended.Task.Wait(Grace);
    });

    // The process ends when this returns, so the game is given a moment to save first.
    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Terminal.Print(new LogLine(LogLevel.Error, $"{crash.ExceptionObject}"));
        HasCrashed = true;
        isPending = true;
        asked.TrySetResult();
        ended.Task.Wait(Grace);
    }
}
