/*
 * Sweep destroys the targets whose due time has come and keeps the rest for a later sweep.
 */
namespace Trel.Engine;

/// <summary>The nodes and components that wait to be destroyed at the end of a frame.</summary>
internal static class Graveyard
{
    private static readonly WorkList<(EngineObject Target, double Due)> Waiting = new();

    public static void Add(EngineObject target, float delay)
    {
        if (target.Exists())
            Waiting.Add((target, Clock.Time + delay));
    }

    public static void Sweep() => Waiting.Run(static entry =>
    {
        if (entry.Target.Exists() && entry.Due <= Clock.Time)
            Destroy(entry.Target);
        // This also drops a target that was destroyed some other way while it waited, such as
        // along with its parent.
        return entry.Target.Exists();
    });

    public static void Reset() => Waiting.Clear();

    private static void Destroy(EngineObject target)
    {
        if (target is Component component)
        {
            // The hooks run first, while the component is still on its node and still counts as
            // existing.
            component.AnnounceDestruction();
            component.Node.Remove(component);
            component.IsDestroyed = true;
        }
        else
        {
            ((Node)target).DestroyNow();
        }
    }
}
