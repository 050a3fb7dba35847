namespace Trel.UI.RichText;

/// <summary>Gives each word a size of its own, in per cent.</summary>
public sealed class SizeText : RichText
{
    public int[] sizes = [];

    public override List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited) =>
        [.. stringsToBeEdited.Select((word, i) => word.SetSize(sizes[i]))];
}
