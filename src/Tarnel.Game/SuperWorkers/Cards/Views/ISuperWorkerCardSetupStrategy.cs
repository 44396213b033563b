namespace Tarnel.Game.SuperWorkers.Cards.Views;

/// <summary>Decides which worker a card shows, and what the card does in its place.</summary>
public interface ISuperWorkerCardSetupStrategy
{
    void Setup(SuperWorkerItemView card, Disposer disposer);
}
