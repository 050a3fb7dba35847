/*
 * UpdateView writes the value it is given, neither scaled nor clamped here, to each listed image.
 */
using Trel.Engine;

/// <summary>Shows a progress by filling images.</summary>
public sealed class ImageFillProgressViewUpdater : ProgressBarViewUpdater
{
    public Image[] fillImages = [];

    public override void UpdateView(float normalizedViewValue)
    {
        foreach (var image in fillImages)
            image.Fill = normalizedViewValue;
    }
}
