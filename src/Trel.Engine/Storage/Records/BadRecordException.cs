namespace Trel.Engine;

/// <summary>A text is not the JSON of the record that it was read as.</summary>
public sealed class BadRecordException(string message, Exception? cause = null) : Exception(message, cause);
