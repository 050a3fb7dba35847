namespace Trel.Engine;

public abstract partial class Component
{
    /// <summary>The callback lists that hold this component now.</summary>
    internal Hook Enrolled { get; set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Runs the first-frame hook now, if the component is active and has not had it yet.</summary>
    public void RunFirstFrame()
    {
        if (!IsActive || HadFirstFrame)
            return;
        HadFirstFrame = true;
        Call(Hook.FirstFrame);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Layout: OnLayout(); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    internal void NotifyPause(bool paused) => Log.Guard(OnAppPause, paused);

    internal void NotifyFocus(bool focused) => Log.Guard(OnAppFocus, focused);

    /// <summary>Animation and particles, after the late callbacks.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>The last word on where things stand before they are drawn.</summary>
    internal virtual void OnLayout() { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    internal virtual void OnReparented() { }

    /// <summary>
    /// The node, or one above it, has moved for the first time since its world pose was last read. Carried, it has moved
    /// with a body that physics moved, and kept its place relative to that body.
    /// </summary>
    internal virtual void OnMoved(bool carried) { }

    /// <summary>
    /// The recipe that made this component has ended. It runs for templates as well as for their instances, and is the
    /// place to fill fields from the node's other components.
    /// </summary>
    protected virtual void OnBuilt() { }

    /// <summary>The node is active for the first time. Its whole tree is built, and hooks run in hierarchy order.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first physics step or frame, and before it is first drawn.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each step of the physics, every <see cref="Clock.FixedStep"/> scaled seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, flow, routine and tween of this frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. Whatever is destroyed along with it can still be reached.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }
}
