using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>A balance that lives in the savegame, so every model over the same record sees each change at once.</summary>
public abstract class AbstractCurrencyModel(CurrencySavegame savegame) : AbstractModel
{
    public IReadOnlyReactiveProperty<double> Amount => savegame.Amount;

    public void UpdateAmount(double amount) => savegame.Amount.Value = amount;
}
