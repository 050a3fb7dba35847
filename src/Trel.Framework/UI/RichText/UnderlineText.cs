/*
 * Maps the words in order through SetUnderline into a new list, leaving the input unchanged.
 */
namespace Trel.UI.RichText;

/// <summary>Underlines each word.</summary>
public sealed class UnderlineText : RichText
{
    public override List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited) =>
        [.. stringsToBeEdited.Select(word => word.SetUnderline())];
}
