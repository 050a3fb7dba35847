namespace Trel.UI.RichText;

using Trel.Engine;

/// <summary>A tag that the <see cref="RichTextUpdater"/> on its node puts round each of its words.</summary>
public abstract class RichText : Component
{
    /// <returns>A new list of the words, each with the tag applied.</returns>
    public abstract List<string> GetCodedStrings(IReadOnlyList<string> stringsToBeEdited);
}
