namespace Trel.Engine;

using System.Diagnostics.CodeAnalysis;

/// <summary>Something that the engine can destroy while references to it remain.</summary>
public abstract class EngineObject
{
    internal bool IsDestroyed { get; set; }
}

/// <summary>The one test for whether an engine object is still there.</summary>
public static class Existence
{
    /// <summary>False for null and for whatever has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) => candidate is { IsDestroyed: false };
}
