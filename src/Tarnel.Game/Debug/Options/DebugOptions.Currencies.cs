/*
 * Declares the panel's entries for cash, net worth, prestige, super cash and event tickets, along
 * with the rates of the super-cash calculation. A balance is split into a value entry and an
 * exponent entry, and these are edited one at a time. Edit stores the new value before it tells
 * subscribers, so a handler of one entry can read the current state of both. The factory buttons
 * are joined into one stream, OnSelectFactory, so that its subscribers deal with factories and not
 * with buttons.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Debug.Options;

// Cash and the other balances.
public sealed partial class DebugOptions
{
    private const string CashCategory = "Cash";
    private const string PrestigeCategory = "Prestige";
    private const string SuperCashCategory = "Super Cash";
    private const string SuperCashCalculationCategory = "Super Cash Calculation";
    private const string EventTicketsCategory = "Event Tickets";

    public DebugButton ChooseFactory1 { get; } = new(CashCategory, "Factory 1");
    public DebugButton ChooseFactory2 { get; } = new(CashCategory, "Factory 2");
    public DebugButton ChooseFactory3 { get; } = new(CashCategory, "Factory 3");
    public DebugButton ChooseFactory4 { get; } = new(CashCategory, "Factory 4");
    public DebugButton ChooseFactory5 { get; } = new(CashCategory, "Factory 5");
    public DebugButton ChooseFactory6 { get; } = new(CashCategory, "Factory 6");
    public DebugButton ChooseFactoryEvent { get; } = new(CashCategory, "Event Factory");
    public DebugNumber CashValue { get; } = new(CashCategory);
    /// <summary>
    /// EditsUnchanged is set on the exponents and not on the values: entering the exponent already
    /// shown raises an edit, while entering the same value again does not.
    /// </summary>
    public DebugInteger CashExponent { get; } = new(CashCategory) { Min = 0, Max = MaxExponent, EditsUnchanged = true };
    public DebugButton AddALotOfCash { get; } = new(CashCategory, "Add A Lot Of Cash");
    /// <summary>
    /// A second pair under the Cash category, so the order matters to a reader: each exponent
    /// belongs to the value above it.
    /// </summary>
    public DebugNumber NetworthValue { get; } = new(CashCategory);
    public DebugInteger NetWorthExponent { get; } = new(CashCategory) { Min = 0, Max = MaxExponent, EditsUnchanged = true };

    public DebugNumber PrestigeValue { get; } = new(PrestigeCategory);
    public DebugInteger PrestigeExponent { get; } = new(PrestigeCategory) { Min = 0, Max = MaxExponent, EditsUnchanged = true };
    public DebugButton AddALotOfPrestige { get; } = new(PrestigeCategory, "Add A Lot Of Prestige");

    public DebugNumber SuperCashValue { get; } = new(SuperCashCategory);
    public DebugInteger SuperCashExponent { get; } = new(SuperCashCategory) { Min = 0, Max = MaxExponent, EditsUnchanged = true };
    public DebugButton AddALotOfSuperCash { get; } = new(SuperCashCategory, "Add A Lot Of Super Cash");

    // Below one, a super-cash price or the cash that super cash buys would come out as zero, negative or infinite, which no savegame
    // could hold. A rate with a fraction shows as its whole part, and entering that whole number sets the rate to it.
    public DebugInteger SuperCashRatio { get; } = new(SuperCashCalculationCategory, "Set Super Cash Ratio")
    {
        Min = 1,
        EditsUnchanged = true,
    };

    /// <summary>
    /// Takes the same floor as the ratio above, and entering the number already shown counts as an
    /// edit here too.
    /// </summary>
    public DebugInteger SecondsRatio { get; } = new(SuperCashCalculationCategory, "Set Seconds Ratio") { Min = 1, EditsUnchanged = true };

    public DebugNumber EventTicketsValue { get; } = new(EventTicketsCategory);
    public DebugInteger EventTicketsExponent { get; } = new(EventTicketsCategory) { Min = 0, Max = MaxExponent, EditsUnchanged = true };

    /// <summary>
    /// This list alone ties a button to its factory: pressing ChooseFactory3, for example, stands
    /// for Factory.ToyFactory. A new factory button needs a pair here, or its press won't reach
    /// this stream.
    /// </summary>
    public IObservable<Factory> OnSelectFactory => Choices(
        (ChooseFactory1, Factory.GeneralFactory),
        (ChooseFactory2, Factory.AutomotiveFactory),
        (ChooseFactory3, Factory.ToyFactory),
        (ChooseFactory4, Factory.SportFactory),
        (ChooseFactory5, Factory.MusicFactory),
        (ChooseFactory6, Factory.FurnitureFactory),
        (ChooseFactoryEvent, Factory.FoodEventFactory));
}
