namespace Trel.DebugsController;

using Trel.Engine;

/// <summary>The channel of the engine log that a message goes to.</summary>
public enum DebugType
{
    Normal,
    Warning,
    Error,
}

/// <summary>The development log. Other builds print none of it.</summary>
public static class DebugsController
{
    public static void Send(string message, DebugType type = DebugType.Normal)
    {
        if (!Device.IsDevelopmentBuild)
            return;

        switch (type)
        {
            case DebugType.Normal: Log.Info(message); break;
            case DebugType.Warning: Log.Warning(message); break;
            case DebugType.Error: Log.Error(message); break;
        }
    }

    /// <summary>Takes an interpolated string, whose holes only a development build evaluates.</summary>
    public static void Send(ref DebugMessage message, DebugType type = DebugType.Normal) =>
        Send(message.ToStringAndClear(), type);

    /// <summary>Reports a reference that a recipe left empty.</summary>
    public static void MissingReference(string variableMissingReference) =>
        Send($"Missing reference of: {variableMissingReference}.", DebugType.Error);
}
