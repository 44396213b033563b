/*
 * Holds a typed number and clamps it between Min and Max. Text that is no finite number changes
 * nothing.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>A finite number; an infinite amount could not be saved.</summary>
public sealed class DebugNumber(string category, string? label = null, double initial = 0, [CallerMemberName] string name = "")
    : TypedValue<double>(category, initial, label, name)
{
    public double Min { get; init; } = double.MinValue;

    public double Max { get; init; } = double.MaxValue;

    public override void Enter(string text)
    {
        // Parsing alone would let NaN and infinity through, and clamping does not remove NaN.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number))
        {
            Edit(Math.Clamp(number, Min, Max));
        }
    }

    /// <summary>
    /// Shows ten significant digits, while the value itself may hold more: 1234567.8912 appears as
    /// 1234567.891.
    /// </summary>
    protected override string Format(double value) => value.ToString("G10", CultureInfo.InvariantCulture);
}
