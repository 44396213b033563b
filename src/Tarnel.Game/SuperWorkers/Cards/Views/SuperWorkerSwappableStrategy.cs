using Tarnel.Game.SuperWorkers.Upgrades;

namespace Tarnel.Game.SuperWorkers.Cards.Views;

/// <summary>The card of a panel that is about one worker at a time. Given an upgrade controller, a tap leads there.</summary>
public sealed class SuperWorkerSwappableStrategy(
    IReadOnlyReactiveProperty<SuperWorkerBundle?> current, SuperWorkerUpgradeController? upgrade)
    : ISuperWorkerCardSetupStrategy
{
    public void Setup(SuperWorkerItemView card, Disposer disposer)
    {
        current.Subscribe(card.Show).AddTo(disposer);
        card.OpenUpgradePanelButton.ReceivesPointer = upgrade is not null;
        card.OpenUpgradePanelButton.Clicks.Subscribe(_ => upgrade?.OpenFromCard(current.Value!.Id)).AddTo(disposer);
    }
}
