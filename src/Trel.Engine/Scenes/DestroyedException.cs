namespace Trel.Engine;

/// <summary>Thrown when a destroyed node is moved, asked for its place, or given something to do.</summary>
public sealed class DestroyedException(string name) : InvalidOperationException($"\"{name}\" has been destroyed.");
