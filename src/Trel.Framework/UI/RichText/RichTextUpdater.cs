namespace Trel.UI.RichText;

using System.Globalization;
using Trel.Engine;

/// <summary>Fills the placeholders of the label on its node with words wrapped in the node's tags, first innermost.</summary>
public sealed class RichTextUpdater : Component
{
    public List<string> stringsToBeEdited = [];
    public List<RichText> richTexts = [];

    public Label text => field ??= Node.Require<Label>();

    protected override void OnCreate() => richTexts = Node.GetAll<RichText>();

    protected override void OnFirstFrame()
    {
        foreach (var tag in richTexts)
            stringsToBeEdited = tag.GetCodedStrings(stringsToBeEdited);
        text.Text = string.Format(CultureInfo.CurrentCulture, text.Text, stringsToBeEdited.ToArray<object?>());
    }
}
