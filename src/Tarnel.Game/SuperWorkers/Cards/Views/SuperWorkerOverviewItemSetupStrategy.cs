using Tarnel.Game.SuperWorkers.Upgrades;

namespace Tarnel.Game.SuperWorkers.Cards.Views;

/// <summary>A card of a list: always the same worker, its cards bar shining when it can rise, and leading to its upgrade.</summary>
public sealed class SuperWorkerOverviewItemSetupStrategy(SuperWorkerBundle worker, SuperWorkerUpgradeController upgrade)
    : ISuperWorkerCardSetupStrategy
{
    public void Setup(SuperWorkerItemView card, Disposer disposer)
    {
        card.HighlightsProgress = true;
        card.Show(worker);
        card.OpenUpgradePanelButton.Clicks.Subscribe(_ => upgrade.OpenFromCard(worker.Id)).AddTo(disposer);
    }
}
