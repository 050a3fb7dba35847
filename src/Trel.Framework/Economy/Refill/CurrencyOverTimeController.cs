namespace Trel.Economy;

using System;
using Trel.DebugsController;
using Trel.Engine;
using Trel.Saves;

/// <summary>Runs one refill rule by the real clock, and makes up for the time that the app was closed.</summary>
public sealed class CurrencyOverTimeController : Component
{
    // Time zones and a corrected clock can put a due time beyond one period, but only damage puts it this far beyond.
    private static readonly TimeSpan LongestOvershoot = TimeSpan.FromDays(366);

    public required CurrencyOverTimeSettings settings;

    /// <summary>When the next grant is due, in UTC.</summary>
    public DateTime Reset_date;

    /// <summary>Whether <see cref="Init"/> has accepted the rule.</summary>
    public bool IsRunning { get; private set; }

    public void Init()
    {
        var refusal = Refusal();
        IsRunning = refusal is null;
        if (refusal is not null)
        {
            Log.Error($"The refill rule \"{settings.Name}\" was refused: its period must be {refusal}.");
            return;
        }

        LoadData();
        if (!TimeToGive())
            return;

        var periodsMissed = (float)(Device.UtcNow - Reset_date).TotalSeconds / (float)settings.Period.TotalSeconds;
        var grants = int.CreateSaturating(MathF.Round(periodsMissed, MidpointRounding.ToEven)) + 1L;
        CurrencyManager.Instance.AddCurrency(settings.CurrencyToGive, grants * settings.Amount);
        SetResetDate();
    }

    public void LoadData()
    {
        if (SaveRecords.Load<CurrencyOverTimeData>(SavePath(settings.Name), IsWithinReach) is { } saved)
        {
            Reset_date = saved._resetDate;
            return;
        }

        SetResetDate();
        DebugsController.Send($"Save for CurrencyOverTimeData with name {settings.Name} doesnt exist. Creating new one");
    }

    public void SaveData() => SaveRecords.Save(SavePath(settings.Name), new CurrencyOverTimeData { _resetDate = Reset_date });

    public string SavePath(string dataName) => SavesDirectories.Instance.GetPathByType(SaveType.Economy, dataName);

    public bool TimeToGive() => Reset_date <= Device.UtcNow;

    /// <summary>Starts a whole period from now.</summary>
    public void SetResetDate() => Reset_date = Device.UtcNow + settings.Period;

    /// <summary>Makes one grant.</summary>
    public void Refresh() => CurrencyManager.Instance.AddCurrency(settings.CurrencyToGive, settings.Amount);

    protected override void OnPhysicsStep()
    {
        if (!IsRunning || !TimeToGive())
            return;
        SetResetDate();
        Refresh();
    }

    /// <summary>What is wrong with the period, if anything is.</summary>
    private string? Refusal()
    {
        var minutes = settings.HoursToReset * 60L + settings.MinutesToReset;
        if (minutes <= 0)
            return "longer than zero";

        // A due time must be a date, also for a record that was written a year too far ahead.
        var latest = DateTime.MaxValue - Device.UtcNow - LongestOvershoot;
        return minutes > latest.TotalMinutes ? "short enough to end within the calendar" : null;
    }

    private bool IsWithinReach(CurrencyOverTimeData record) =>
        record._resetDate - Device.UtcNow <= settings.Period + LongestOvershoot;
}
