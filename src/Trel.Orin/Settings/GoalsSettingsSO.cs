namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;
using Trel.Settings;

/// <summary>The templates and the shared look of the locks.</summary>
public sealed class GoalsSettingsSO : SettingsSO
{
    public GoalUI? goalUiPrefab;
    public required Material rainbowMaterial;
    public required Lock normalLock;
    public required Lock switchingColorLock;
    public required Lock increasingAmountLock;

    public Lock TemplateFor(LockType type) => type switch
    {
        LockType.Normal => normalLock,
        LockType.SwitchColor => switchingColorLock,
        LockType.Increasing => increasingAmountLock,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>The look of a lock that waits for that colour or, with none, for any.</summary>
    public Material MaterialFor(PieceData? target) => target?.lockMaterial ?? rainbowMaterial;
}
