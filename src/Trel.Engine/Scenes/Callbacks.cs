/*
 * Enrol queues a newly active component for its first frame and adds it to the list of each
 * recurring hook its class overrides. Run calls one hook down its list and drops the components it
 * finds inactive, so disabling one takes it off no list by itself. A component's Enrolled flags
 * record which lists hold it.
 */
namespace Trel.Engine;

using System.Reflection;

/// <summary>A callback without arguments. Each is named after its method, less the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    FirstFrame = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
    Animate = 16,
    Layout = 32,
    AppQuit = 64,
}

/// <summary>Keeps, for each recurring callback, the active components that override it, in the order they were enabled.</summary>
internal static class Callbacks
{
    private static readonly Hook[] Recurring = [Hook.PhysicsStep, Hook.Frame, Hook.LateFrame, Hook.Animate, Hook.Layout];
    private static readonly Dictionary<Hook, WorkList<Component>> Lists =
        Recurring.ToDictionary(hook => hook, _ => new WorkList<Component>());
    private static readonly Dictionary<Type, Hook> Overridden = [];
    private static readonly Queue<Component> Newcomers = [];

    public static void Enrol(Component component)
    {
        if (!component.HadFirstFrame)
            Newcomers.Enqueue(component);

        // A component disabled and enabled again between two runs still has its flags, so nothing
        // is missing and it is not listed twice.
        var missing = HooksOf(component.GetType()) & ~component.Enrolled;
        component.Enrolled |= missing;
        foreach (var hook in Recurring)
        {
            if ((missing & hook) != 0)
                Lists[hook].Add(component);
        }
    }

    public static void RunFirstFrames()
    {
        // One that is inactive by now is skipped, and queued again when it is next enabled.
        while (Newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    public static void Run(Hook hook) => Lists[hook].Run(hook, static (component, hook) =>
    {
        if (component.IsActive && component.HadFirstFrame)
            component.Call(hook);
        // The flag goes with the entry, or a later Enrol would leave the component off this list.
        if (!component.IsActive)
            component.Enrolled &= ~hook;
        return component.IsActive;
    });

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (var list in Lists.Values)
            list.Clear();
    }

    private static Hook HooksOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in Recurring)
        {
            // Hook.Frame looks up OnFrame, so the enum and method names must match. A hook that no
            // subclass overrides is declared by Component itself.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return Overridden[type] = hooks;
    }
}
