using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>The time of day of a date and time as the device writes them. A text that is none stands for midnight.</summary>
public sealed class DebugTimeOfDay(string category, string label, [CallerMemberName] string name = "")
    : TypedValue<TimeOnly>(category, TimeOnly.MinValue, label, name)
{
    public override void Enter(string text) =>
        Edit(DateTime.TryParse(text, CultureInfo.CurrentCulture, out var moment) ? TimeOnly.FromDateTime(moment) : TimeOnly.MinValue);

    protected override string Format(TimeOnly value) => value.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
}
