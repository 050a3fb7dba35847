namespace Trel.Haptics;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.Saves;

/// <summary>Makes the device vibrate, as long as the player's switch allows it.</summary>
public sealed class HapticsProvider : SceneSingleton<HapticsProvider>, ISystem
{
    private const float SoftStrength = 0.15f;

    public static bool HasHaptics;
    public bool allowOnAndroid;

    /// <summary>None until the service has started.</summary>
    public HapticsData? CurrentHapticsData;

    /// <summary>The device's motor; none while the switch is off.</summary>
    private static IHaptics? Motor => HasHaptics ? Device.Haptics : null;

    private static string SavePath => SavesDirectories.Instance.GetPathByType(SaveType.Haptics, "HapticsData");

    public static void Soft() => Single(SoftStrength);

    public static void Single(float strength) => Motor?.PlayEmphasis(strength, frequency: 0);

    public static void Continuous(float strength, float duration) => Motor?.PlayConstant(strength, frequency: 0, duration);

    public static void Success() => Motor?.PlayPreset(HapticPreset.Success);

    public static void Failure() => Motor?.PlayPreset(HapticPreset.Failure);

    public static void Heavy() => Motor?.PlayPreset(HapticPreset.HeavyImpact);

    public static void StopAll() => Motor?.Stop();

    public void OnInit()
    {
        CurrentHapticsData =
            SaveRecords.LoadOrCreate(SavePath, static () => new HapticsData { IsEnabled = Device.Kind == DeviceKind.IPhone });
        HasHaptics = CurrentHapticsData.IsEnabled;
        DebugsController.Send("Finished Init HaptcisProvider");
    }

    public void OnClose()
    {
        SaveData();
        DebugsController.Send("Finished Close HaptcisProvider");
    }

    public void SaveData()
    {
        if (CurrentHapticsData is null)
            DebugsController.Send("HapticsData is null. Failed to save!", DebugType.Error);
        else
            SaveRecords.Save(SavePath, CurrentHapticsData);
    }

    /// <summary>Flips the switch. It reaches the disk at the next pause or quit.</summary>
    public void SwapHaptic()
    {
        var record = CurrentHapticsData ?? throw new InvalidOperationException($"{this} has not started.");
        HasHaptics = record.IsEnabled = !record.IsEnabled;
        SettingsEvents.OnHapticsStateChanged?.Invoke(HasHaptics);
    }

    // The flag is static, and must not carry over to the next game of this process.
    protected override void OnDestroy()
    {
        if (Instance == this)
            HasHaptics = false;
    }
}
