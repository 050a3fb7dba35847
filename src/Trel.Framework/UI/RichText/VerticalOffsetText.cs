namespace Trel.UI.RichText;

/// <summary>Raises each word by an offset of its own, in ems.</summary>
public sealed class VerticalOffsetText : RichText
{
    public int[] verticalOffsets = [];

    public override List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited) =>
        [.. stringsToBeEdited.Select((word, i) => word.SetVerticalOffset(verticalOffsets[i]))];
}
