/*
 * Maps the words in order through SetBold into a new list, leaving the input unchanged.
 */
namespace Trel.UI.RichText;

/// <summary>Makes each word bold.</summary>
public sealed class BoldText : RichText
{
    public override List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited) =>
        [.. stringsToBeEdited.Select(word => word.SetBold())];
}
