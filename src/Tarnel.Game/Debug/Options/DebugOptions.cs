using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Debug.Options;

/// <summary>
/// Every entry of the options panel. It only holds values and passes presses on; the cheats listen and act.
/// To add an entry, add a property: a category lists its entries in the order in which they are declared.
/// </summary>
public sealed partial class DebugOptions
{
    private const int MaxExponent = 248;

    public DebugOptions(ITimeService time)
    {
        Pair(CashValue, CashExponent);
        Pair(NetworthValue, NetWorthExponent);
        Pair(PrestigeValue, PrestigeExponent);
        Pair(SuperCashValue, SuperCashExponent);
        Pair(SkillPointsValue, SkillPointsExponent);
        Pair(EventTicketsValue, EventTicketsExponent);
        ShowClientLocalOverride(time.ClientLocalNow);
    }

    /// <summary>The entries by category, the categories in alphabetical order.</summary>
    public ILookup<string, DebugEntry> Categories => typeof(DebugOptions).GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(DebugEntry)))
        .OrderBy(property => property.MetadataToken)
        .Select(property => (DebugEntry)property.GetValue(this)!)
        .OrderBy(entry => entry.Category, StringComparer.OrdinalIgnoreCase)
        .ToLookup(entry => entry.Category);

    /// <summary>Makes one entry the power of ten of another.</summary>
    private static void Pair(DebugNumber amount, DebugInteger exponent) =>
        exponent.Mirror(amount.Values.Select(value => value > 0 ? (int)Math.Log10(value) : 0), power => amount.Edit(Math.Pow(10, power)));

    /// <summary>The presses of a row of buttons, each as the value that its button stands for.</summary>
    private static IObservable<T> Choices<T>(params (DebugButton Button, T Value)[] choices) =>
        choices.Select(choice => choice.Button.Select(_ => choice.Value)).Merge();
}
