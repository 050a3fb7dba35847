namespace Trel.Orin.Content;

/// <summary>A level, stage or tuning file cannot be used. The message names the file, the field and what is wrong.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length > 0 ? $"{file}: {field}: {problem}" : $"{file}: {problem}");
