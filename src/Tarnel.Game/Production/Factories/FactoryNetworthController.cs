using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Production.Factories;

/// <summary>Adds every rise of a factory's cash to its net worth, and ignores spending.</summary>
public sealed class FactoryNetworthController : AbstractController
{
    public FactoryNetworthController(FactoryNetworthModel model, CashModel cash) => cash.Amount
        .Pairwise()
        .Select(pair => pair.Current - pair.Previous)
        .Where(gain => gain > 0)
        .Subscribe(model.AddToNetworth)
        .AddTo(Disposer);
}
