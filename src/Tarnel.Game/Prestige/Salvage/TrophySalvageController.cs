/*
 * Salvage takes the price in super cash, pays out stars, shows the success panel and resets the
 * trophy. The price and reward come from the model, the trophy from the selection shared with the
 * upgrade panel.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Counts;

namespace Tarnel.Game.Prestige.Salvage;

/// <summary>Trades the chosen trophy, and some super cash, for the stars that it cost.</summary>
public sealed class TrophySalvageController(
    TrophySalvageModel model,
    TrophyPurchaseModel selected,
    SuperCashController superCash,
    CashController stars,
    CountController salvages,
    PanelController successPanel,
    IEventBus eventBus) : AbstractController
{
    private readonly ReactiveProperty<double> _lastReward = new(0);

    public TrophySalvageModel Model => model;

    public TrophyEntry? Selected => selected.TrophyForSale.Value;

    public bool CanAfford => superCash.CanSpend(model.Price);

    public IReadOnlyReactiveProperty<double> LastReward => _lastReward;

    /// <summary>Fires at once, and then whenever the deal on offer may have changed.</summary>
    public IObservable<Unit> Changes =>
        Observable.Merge(model.Changes, selected.TrophyForSale.AsUnit(), superCash.CurrencyModel.Amount.AsUnit());

    public void Salvage()
    {
        // Ownership is tested first, so no super cash is spent when the selection is empty or not
        // owned.
        if (Selected is not { IsOwned: true } trophy || !superCash.TrySpend(model.Price))
        {
            return;
        }

        // Read before the trophy is reset, since the reward depends on its level and on the number
        // owned. With five owned and none from the shop, the research cost is looked up for 5;
        // after the reset it would be 4.
        _lastReward.Value = model.GetTrophyReward(trophy);
        salvages.AddToCount();
        stars.Earn(_lastReward.Value);
        eventBus.Publish(new PanelWasOpenedEvent());
        successPanel.Open();
        trophy.LevelModel.UpdateLevel(1);
        trophy.Ownership.SetIsPurchased(false);
    }
}
