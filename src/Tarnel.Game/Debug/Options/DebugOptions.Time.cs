/*
 * Declares the panel's entries for idle time, the device clock, the time scale and two quick save
 * slots, and combines some of them into ready values. OfflineTime joins three numbers into a span,
 * while ClientLocalOverride joins a date and a time and checks them. ShowClientLocalOverride goes
 * the other way, and the constructor calls it to start the entries at the current local time.
 */
using Tarnel.Game.Debug.Entries;

namespace Tarnel.Game.Debug.Options;

// Clocks, time away and quick saves.
public sealed partial class DebugOptions
{
    private const string IdleCategory = "Idle Cash";
    private const string DeviceTimeCategory = "Override Device Time";
    private const string TimeScaleCategory = "Time Cheat";
    private const string QuickSave1Category = "Quick Savegame Slot 1";
    private const string QuickSave2Category = "Quick Savegame Slot 2";

    public DebugInteger OfflineTimeSeconds { get; } = new(IdleCategory, "Offline Time Seconds") { Min = 0, Max = 60 };
    public DebugInteger OfflineTimeMinutes { get; } = new(IdleCategory, "Offline Time Minutes") { Min = 0, Max = 60 };
    public DebugInteger OfflineTimeHours { get; } = new(IdleCategory, "Offline Time Hours") { Min = 0, Max = 10000 };
    public DebugButton AddIdleTime { get; } = new(IdleCategory, "Add Idle Time");

    public DebugTimeOfDay ClientLocalTimeOverride { get; } = new(DeviceTimeCategory, "Time (HH:MM:SS)");
    public DebugInteger ClientLocalDayOverride { get; } = new(DeviceTimeCategory, "Day");
    public DebugInteger ClientLocalMonthOverride { get; } = new(DeviceTimeCategory, "Month");
    public DebugInteger ClientLocalYearOverride { get; } = new(DeviceTimeCategory, "Year");
    public DebugButton ApplyClientLocalOverride { get; } = new(DeviceTimeCategory, "Apply");
    public DebugButton ResetClientLocalOverride { get; } = new(DeviceTimeCategory, "Reset");

    public DebugNumber TimeScale { get; } = new(TimeScaleCategory, "Time scale", 1) { Min = 0, Max = 10 };

    /// <summary>
    /// Both slots use the same labels, so only the category tells the developer which slot a button
    /// belongs to.
    /// </summary>
    public DebugButton SaveQuickSave1 { get; } = new(QuickSave1Category, "Save");
    public DebugButton LoadQuickSave1 { get; } = new(QuickSave1Category, "Load");

    public DebugButton SaveQuickSave2 { get; } = new(QuickSave2Category, "Save");
    public DebugButton LoadQuickSave2 { get; } = new(QuickSave2Category, "Load");

    /// <summary>
    /// Sixty is allowed for minutes and seconds and carries over: 1 hour, 60 minutes and 30 seconds
    /// give 2:00:30.
    /// </summary>
    public TimeSpan OfflineTime => new(OfflineTimeHours.Value, OfflineTimeMinutes.Value, OfflineTimeSeconds.Value);

    /// <summary>The local date and time that the entries spell, or null if the calendar has no such day.</summary>
    public DateTime? ClientLocalOverride
    {
        get
        {
            var (year, month, day) = (ClientLocalYearOverride.Value, ClientLocalMonthOverride.Value, ClientLocalDayOverride.Value);
            // Year and month are checked first because DaysInMonth throws outside their ranges.
            // Day 29 of February passes for 2024 but not for 2023, which has 28.
            var exists = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
            // The result has DateTimeKind.Unspecified, so its being local is known only from the
            // property's name.
            return exists ? new DateOnly(year, month, day).ToDateTime(ClientLocalTimeOverride.Value) : null;
        }
    }

    public void ShowClientLocalOverride(DateTime local)
    {
        ClientLocalYearOverride.Show(local.Year);
        ClientLocalMonthOverride.Show(local.Month);
        ClientLocalDayOverride.Show(local.Day);
        // Drops fractions of a second: 14:05:09.730 is shown as 14:05:09.
        ClientLocalTimeOverride.Show(new TimeOnly(local.Hour, local.Minute, local.Second));
    }
}
