using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>A time of day. A text that is none stands for midnight.</summary>
public sealed class DebugTimeOfDay(string category, string label, [CallerMemberName] string name = "")
    : TypedValue<TimeOnly>(category, TimeOnly.MinValue, label, name)
{
    public override void Enter(string text) =>
        Edit(TimeOnly.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : TimeOnly.MinValue);

    protected override string Format(TimeOnly value) => value.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
}
