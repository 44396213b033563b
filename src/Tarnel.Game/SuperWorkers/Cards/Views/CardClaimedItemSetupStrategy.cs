using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.SuperWorkers.Cards.Views;

/// <summary>One place on the chest's reward panel, whose card punches in with each chest that fills it.</summary>
public sealed class CardClaimedItemSetupStrategy(
    int slot, IObservable<OpenedChest> chests, SuperWorkerBundleController workers, ChestRewardAnimationConfig animation)
    : ISuperWorkerCardSetupStrategy
{
    public void Setup(SuperWorkerItemView card, Disposer disposer)
    {
        card.Show(null);
        card.OpenUpgradePanelButton.ReceivesPointer = false;

        // Each chest shown fills the card anew, a chest that follows while the panel is still open as well: else it would show the
        // cards of the chest before.
        chests.Subscribe(chest => Show(card, chest.Cards.ElementAtOrDefault(slot))).AddTo(disposer);
    }

    private void Show(SuperWorkerItemView card, ClaimedCards? claimed)
    {
        if (claimed is null || workers.Find(claimed.Worker) is not { } worker)
        {
            card.Show(null);
            return;
        }

        card.Show(worker);
        card.ShowReceivedCards(claimed.Amount, isNew: worker.Level == 1 && worker.Cards == claimed.Amount);
        card.StartAnimation(slot, animation.CardAnimation);
    }
}
