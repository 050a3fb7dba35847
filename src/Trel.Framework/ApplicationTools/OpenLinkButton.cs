namespace Trel.ApplicationTools;

using Trel.Engine;

/// <summary>Opens a web address in the browser when the button on its node is clicked.</summary>
public sealed class OpenLinkButton : Component
{
    private const string Placeholder = "INSERT LINK HERE";

    public string urlLink = Placeholder;

    public Button button => field ??= Node.Require<Button>();

    public void TryOpenLink()
    {
        if (urlLink is not ("" or Placeholder))
            Device.OpenLink(urlLink);
    }

    protected override void OnCreate() => button.Clicked += TryOpenLink;
}
