/*
 * Links debug entries with currency models in both directions, so that a balance can be read and
 * edited in the same place. The global currencies and the two rates are bound once in the
 * constructor, while cash, prestige and net worth follow one selected factory at a time. A factory
 * must be passed to RegisterCashModel before it can be selected, either through the debug entry or
 * through SelectCashModel.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Shows and edits the balances of one chosen factory, the global currencies and the super-cash exchange rate.</summary>
public sealed class CashCheats : AbstractCheats
{
    private const double LotOfCash = 1e200;
    private const double LotOfSuperCash = 1e7;

    private readonly DebugOptions _options;
    private readonly Dictionary<Factory, (CashModel Cash, FactoryNetworthModel Networth, CashModel Prestige)> _factories = [];
    /// <summary>
    /// Holds the bindings of the selected factory. Assigning new ones disposes the old, so edits no
    /// longer reach the factory chosen before.
    /// </summary>
    private readonly SerialDisposable _selection = new();

    public CashCheats(DebugOptions options, SuperCashModel superCash, SkillPointModel skillPoints, SuperCashCalculationModel rates)
    {
        _options = options;
        _selection.AddTo(Disposer);
        // A factory chosen by hand that has never been entered has nothing to show, and that says enough.
        On(options.OnSelectFactory, factory => TrySelect(factory));
        Bind(superCash, options.SuperCashValue, options.AddALotOfSuperCash, LotOfSuperCash).AddTo(Disposer);
        Bind(skillPoints, options.SkillPointsValue, options.AddALotOfSkillPoints, LotOfCash).AddTo(Disposer);
        Bind(rates.SuperCashRatio, options.SuperCashRatio).AddTo(Disposer);
        Bind(rates.SecondsRatio, options.SecondsRatio).AddTo(Disposer);
    }

    /// <summary>
    /// Registering a factory again replaces its models, but a selection already made stays bound to
    /// the old ones until the factory is selected again.
    /// </summary>
    public void RegisterCashModel(Factory factory, CashModel cash, FactoryNetworthModel networth, CashModel prestige) =>
        _factories[factory] = (cash, networth, prestige);

    /// <summary>Points the cash, prestige and net worth entries at a factory, if it has a savegame.</summary>
    public void SelectCashModel(Factory factory)
    {
        if (!TrySelect(factory))
        {
            Log.Info(factory.IsEventFactory()
                ? "No cash model registered for event factory, you probably need to reload the game, we'll fix that soon"
                : $"No cash model registered for factory {factory}");
        }
    }

    /// <summary>
    /// Returns false for a factory that is not registered and leaves the earlier selection bound.
    /// The debug entry ignores that result, while SelectCashModel logs it.
    /// </summary>
    private bool TrySelect(Factory factory)
    {
        if (!_factories.TryGetValue(factory, out var models))
        {
            return false;
        }

        // The three bindings are joined into one disposable, so they are replaced together and the
        // entries cannot show different factories.
        _selection.Disposable = StableCompositeDisposable.Create(
            Bind(models.Cash, _options.CashValue, _options.AddALotOfCash, LotOfCash),
            Bind(models.Prestige, _options.PrestigeValue, _options.AddALotOfPrestige, LotOfCash),
            _options.NetworthValue.Mirror(models.Networth.Amount, models.Networth.SetNetWorth));
        return true;
    }

    /// <summary>
    /// The button adds to the balance at the time of the press: 50 super cash becomes 10000050.
    /// </summary>
    private static IDisposable Bind(AbstractCurrencyModel currency, DebugNumber entry, DebugButton addALot, double lot) =>
        StableCompositeDisposable.Create(
            entry.Mirror(currency.Amount, currency.UpdateAmount),
            addALot.Subscribe(_ => currency.UpdateAmount(currency.Amount.Value + lot)));

    /// <summary>
    /// The entry holds whole numbers, so a ratio of 2.7 shows as 2, and an edit writes a whole
    /// number back into the ratio.
    /// </summary>
    private static IDisposable Bind(ReactiveProperty<double> ratio, DebugInteger entry) =>
        entry.Mirror(ratio.Select(value => (int)value), value => ratio.Value = value);
}
