using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Shop;

namespace Tarnel.Game.Savegame.Inspection;

/// <summary>Finds the fields of a record tree that hold what no field of their type may.</summary>
internal static class FieldInspection
{
    // Far beyond any real date, yet with room for every wait to be added to it.
    private static readonly long LatestTicks = new DateTime(5000, 1, 1).Ticks;

    public static IEnumerable<string> Flaws(object record) =>
        record.GetType().GetProperties().SelectMany(field => Flaws(field.Name, field.GetValue(record)).Select(flaw => field.Name + flaw));

    private static IEnumerable<string> Flaws(string field, object? value) => value switch
    {
        null => [" is missing"],
        ValueType => IsPossible(field, value) ? [] : [FormattableString.Invariant($" is {value}")],
        IList entries => entries.Cast<object?>().SelectMany(entry => Flaws(field, entry)),
        _ => Flaws(value).Select(flaw => "." + flaw),
    };

    private static bool IsPossible(string field, object value) => (field, value) switch
    {
        (_, Enum id) => Enum.IsDefined(id.GetType(), id),
        (_, long ticks) => ticks >= 0 && ticks < LatestTicks,
        (nameof(DurationSavegameData.ReduceBySeconds), double seconds) => Math.Abs(seconds) < int.MaxValue,
        (_, double amount) => amount is >= 0 and <= double.MaxValue,
        // The daily rewards begin at day -1.
        (nameof(DailyRewardsSavegameData.Day), int day) => day >= -1,
        (_, int number) => number >= 0,
        _ => true,
    };
}
