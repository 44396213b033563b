/*
 * Exposes the saved net worth of a factory: both methods write to the savegame, and Amount follows
 * it. AddToNetworth takes any sign; it is FactoryNetworthController that passes on gains alone.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Factories;

/// <summary>All the cash that a factory has earned since its last prestige.</summary>
public sealed class FactoryNetworthModel : AbstractModel
{
    private readonly CurrencySavegame _savegame;

    public FactoryNetworthModel(CurrencySavegame savegame, Factory factory)
    {
        _savegame = savegame;
        Factory = factory;
        Amount = savegame.Amount.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public Factory Factory { get; }

    public IReadOnlyReactiveProperty<double> Amount { get; }

    public void AddToNetworth(double amount) => _savegame.Amount.Value += amount;

    /// <summary>
    /// Replaces the total instead of adding to it.
    /// </summary>
    public void SetNetWorth(double amount) => _savegame.Amount.Value = amount;
}
