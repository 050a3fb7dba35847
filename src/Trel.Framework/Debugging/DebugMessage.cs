namespace Trel.DebugsController;

using System.Runtime.CompilerServices;
using Trel.Engine;

/// <summary>Builds an interpolated log line in a development build, and formats and allocates nothing in any other.</summary>
[InterpolatedStringHandler]
public ref struct DebugMessage
{
    private DefaultInterpolatedStringHandler text;

    public DebugMessage(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Device.IsDevelopmentBuild;
        text = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
