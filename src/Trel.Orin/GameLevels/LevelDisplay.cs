/*
 * Fills the label once, on the first frame, so a later change of level or offset does not show.
 */
namespace Trel.GameLevels;

using System.Globalization;
using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;

/// <summary>Writes the shown level number into the label on its node.</summary>
public sealed class LevelDisplay : Component
{
    public string textWrappper = "Level {0}";
    /// <summary>
    /// Added to the index before it is written: with offset 1, index 4 reads "Level 5".
    /// </summary>
    public int offset;

    private Label text => field ??= Node.Require<Label>();

    protected override void OnFirstFrame()
    {
        var level = GameModeProvider.Instance.LevelsSystem.ShownLevelIndex + offset;
        text.Text = string.Format(CultureInfo.CurrentCulture, textWrappper, level);
        DebugsController.Send($"Updated LevelDisplay with level: {level}");
    }
}
