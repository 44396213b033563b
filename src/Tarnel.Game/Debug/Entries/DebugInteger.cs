/*
 * Holds a whole number, typed or stepped, and keeps each such edit between Min and Max. Text that
 * is no whole number changes nothing.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>A whole number.</summary>
public sealed class DebugInteger(string category, string? label = null, int initial = 0, [CallerMemberName] string name = "")
    : TypedValue<int>(category, initial, label, name), ISteppedEntry
{
    public int Min { get; init; } = int.MinValue;

    public int Max { get; init; } = int.MaxValue;

    public override void Enter(string text)
    {
        // Parsed as long so that a number too big for an int is clamped, not refused: 3000000000
        // becomes 2147483647 under the default Max.
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            EditWithinRange(number);
        }
    }

    /// <summary>
    /// Widened before adding, so a step up from int.MaxValue stays there and does not wrap round.
    /// </summary>
    public void Step(int direction) => EditWithinRange((long)Value + direction);

    protected override string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void EditWithinRange(long number) => Edit((int)Math.Clamp(number, Min, Max));
}
