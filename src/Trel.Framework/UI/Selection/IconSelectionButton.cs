using Trel.Engine;

/// <summary>A selection button with the same icon on each of its looks.</summary>
public sealed class IconSelectionButton : SelectionButton
{
    public List<Image> Icons = [];

    public void Setup(Sprite? icon)
    {
        foreach (var image in Icons)
            image.Sprite = icon;
    }
}
