/*
 * Holds the plain production per minute and derives from it what the factory earns per second
 * while the player is away. IdleCashCalculationController writes both the plain and the boosted
 * figures; views can subscribe to them. The plain figure lives in the savegame record, whereas the
 * boosted ones are in memory only and stay 0 until the controller first computes them.
 */
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Economy.Income;

/// <summary>
/// A factory's income, as the last production simulation found it. The build makes it with the shop (<c>IapShopStep</c>), whose view is
/// the first to show it, and hands it on as <c>FactoryBuildContext.Income</c>.
/// </summary>
public sealed class IdleCashCalculationModel : AbstractModel
{
    public const double SecondsPerMinute = 60;

    private readonly IdleCashCalculationSavegame _savegame;
    private readonly IIdleCashData _data;
    private readonly ReactiveProperty<double> _boostedFactoryProductionPerMinute = new(0);
    private readonly ReactiveProperty<double> _boostedIdleCashPerSecond = new(0);

    public IdleCashCalculationModel(IdleCashCalculationSavegame savegame, IIdleCashData data)
    {
        _savegame = savegame;
        _data = data;
        // Needs _data to be set already, since the conversion reads the idle-cash factor. The
        // factor is read again at each change of production, not when the factor itself changes.
        IdleCashPerSecond = FactoryProductionPerMinute.Select(GetIdleCashPerSecond).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<double> FactoryProductionPerMinute => _savegame.FactoryProductionPerMinute;

    public IReadOnlyReactiveProperty<double> IdleCashPerSecond { get; }

    public IReadOnlyReactiveProperty<double> BoostedFactoryProductionPerMinute => _boostedFactoryProductionPerMinute;

    public IReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => _boostedIdleCashPerSecond;

    public double IdleCashFactor => _data.GetIdleCashFactor();

    /// <summary>
    /// A production of 600 a minute is 10 a second; with a factor of 0.5, 5 a second is earned
    /// while away.
    /// </summary>
    public double GetIdleCashPerSecond(double productionPerMinute) => productionPerMinute / SecondsPerMinute * IdleCashFactor;

    public void UpdateFactoryProduction(double production) => _savegame.FactoryProductionPerMinute.Value = production;

    /// <summary>
    /// Expects the boosts to be multiplied in already and only converts to seconds. Subscribers are
    /// told even when the value is the same, and the figure per minute is set before the one per
    /// second.
    /// </summary>
    public void UpdateBoostedProduction(double boostedProductionPerMinute)
    {
        _boostedFactoryProductionPerMinute.SetValueAndForceNotify(boostedProductionPerMinute);
        _boostedIdleCashPerSecond.SetValueAndForceNotify(GetIdleCashPerSecond(boostedProductionPerMinute));
    }
}
