using System.Diagnostics.CodeAnalysis;
using Trel.Engine;

/// <summary>Places one-shot objects in the world. A missing template is a warning, not a failure.</summary>
public static class Instantiator
{
    /// <param name="destroy">Whether the instance goes again, after <paramref name="timeToDestroy"/> scaled seconds.</param>
    public static Node? Create(Node? obj, Vector3 position, bool destroy = false, float timeToDestroy = 0) =>
        IsThere(obj) ? Limit(obj.Instantiate(position), destroy, timeToDestroy) : null;

    /// <inheritdoc cref="Create(Node?, Vector3, bool, float)"/>
    public static T? Create<T>(T? obj, Vector3 position, bool destroy = false, float timeToDestroy = 0) where T : Component
    {
        if (!IsThere(obj))
            return null;
        var instance = obj.Instantiate(position);
        Limit(instance.Node, destroy, timeToDestroy);
        return instance;
    }

    private static bool IsThere([NotNullWhen(true)] EngineObject? template)
    {
        if (template.Exists())
            return true;
        Log.Warning("[INSTANTIATOR] Missing prefab reference!");
        return false;
    }

    private static Node Limit(Node instance, bool destroy, float seconds)
    {
        if (destroy)
            instance.DestroyAfter(seconds);
        return instance;
    }
}
