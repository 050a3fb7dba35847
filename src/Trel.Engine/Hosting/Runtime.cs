namespace Trel.Engine;

/// <summary>
/// A running game, as its host holds it: time and input go in, and a picture comes out. A process has one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private bool hasQuit;

    /// <summary>Starts the game and loads its first scene.</summary>
    public Runtime(App app, Platform platform)
    {
        current = current is null ? this : throw new InvalidOperationException("A game is running in this process already.");
        Log.Sink = platform.Log;
        Clock.Reset();
        Rng.Reset(platform.Seed);
        Device.Reset(platform);
        Files.Reset(platform.Files, app.DataFolder);
        Preferences.Reset();
        Resources.Reset(app.Resources);
        AudioSource.Speakers = platform.Speakers;

        try
        {
            Files.CreateFolder(Files.DataFolder);
            Scenes.Begin(app.Scenes);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public InputQueue Input { get; } = new();

    /// <summary>Runs one frame that took that many seconds of real time.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Device.BeginFrame(seconds);
        Input.BeginFrame();
        UiInput.Route();
        Callbacks.RunFirstFrames();
        Clock.Advance();

        while (Clock.NextPhysicsStep())
        {
            Callbacks.Run(Hook.PhysicsStep);
            Motion.AdvanceAll();
            Physics.Step();
            Routine.ResumeAll(RoutinePhase.PhysicsStep);
        }

        Callbacks.Run(Hook.Frame);
        FlowScheduler.ResumeDue();
        Routine.ResumeAll(RoutinePhase.Frame);
        Motion.AdvanceAll();
        FlowScheduler.ResumeSignalled();

        // What this frame made is drawn in this frame, so it gets its first callback now.
        Callbacks.RunFirstFrames();
        Callbacks.Run(Hook.LateFrame);
        Callbacks.Run(Hook.Animate);

        Routine.ResumeAll(RoutinePhase.EndOfFrame);
        Graveyard.Sweep();
        Scenes.ApplyChanges();
        Callbacks.RunFirstFrames();
        Callbacks.Run(Hook.Layout);
        FlowScheduler.ReportFailures();
    }

    /// <summary>Draws the scenes as the last frame left them. It changes nothing in the game.</summary>
    public void Draw(IPainter painter) => DrawQueue.Draw(painter);

    /// <summary>Whether the player is at the game. Turning away is the app's pause.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            AnnounceFocus(value);
        }
    } = true;

    /// <summary>Tells the game, once, that the app is closing.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Broadcast(static component => component.Call(Hook.AppQuit));
        Preferences.Flush();
    }

    /// <summary>Destroys everything and frees the process for another game. It does not raise <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.End();
        FlowScheduler.Reset();
        Routine.Reset();
        Motion.Reset();
        Physics.Reset();
        Callbacks.Reset();
        Graveyard.Reset();
        DrawQueue.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        UiInput.Reset();

        // Nothing that outlives the game may reach the host's disk or devices.
        Device.Reset(new Platform());
        Files.Reset(new MemoryFileSystem(), "");
        Preferences.Reset();
        Log.Sink = Log.ToConsole;
        current = null;
    }

    // Apart from the setter, whose closure would otherwise be made on every frame that a host sets it.
    private static void AnnounceFocus(bool focused)
    {
        Broadcast(component => component.NotifyFocus(focused));
        Broadcast(component => component.NotifyPause(!focused));
    }

    private static void Broadcast(Action<Component> message)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActive)
                message(component);
        }

        FlowScheduler.ReportFailures();
    }
}
