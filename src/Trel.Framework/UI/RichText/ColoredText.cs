namespace Trel.UI.RichText;

using Trel.Engine;

/// <summary>Gives each word a colour of its own.</summary>
public sealed class ColoredText : RichText
{
    public Color[] wantedColors = [];

    public override List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited) =>
        [.. stringsToBeEdited.Select((word, i) => word.SetColor(wantedColors[i]))];
}
