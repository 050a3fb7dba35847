/*
 * Multiplies by 100 and rounds to a whole number, midpoints to even, so 0.125 gives 12 and the
 * default wrapper shows 12%.
 */
using System.Globalization;
using Trel.Engine;

/// <summary>Shows a progress as a whole percentage.</summary>
public sealed class PercentageProgressViewUpdater : ProgressBarViewUpdater
{
    public required Label textBox;
    public string textWrapper = "{0}%";

    public override void UpdateView(float normalizedViewValue) =>
        textBox.Text = string.Format(CultureInfo.CurrentCulture, textWrapper, (int)MathF.Round(normalizedViewValue * 100));
}
