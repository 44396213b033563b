using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Shop.Items.Processors;

/// <summary>Credits cash, super cash or skill points.</summary>
public sealed class CurrencyItemProcessor(CurrencyItemModel item, AbstractCurrencyController currency) : IItemProcessor
{
    public void Purchase() => currency.Earn(item.Amount);
}
