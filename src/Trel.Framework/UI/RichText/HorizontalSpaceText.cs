namespace Trel.UI.RichText;

/// <summary>Puts a space of its own, in ems, before each word.</summary>
public sealed class HorizontalSpaceText : RichText
{
    public int[] spacings = [];

    public override List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited) =>
        [.. stringsToBeEdited.Select((word, i) => word.SetHorizontalSpace(spacings[i]))];
}
