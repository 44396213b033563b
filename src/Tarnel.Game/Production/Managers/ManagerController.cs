/*
 * Feeds each cash amount into the manager model and offers hiring as a command that is enabled
 * from the model's state. Running the command marks the manager as purchased, spends the cost and
 * plays a sound.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Production.Managers;

/// <summary>Hires a manager.</summary>
public sealed class ManagerController : AbstractController
{
    public ManagerController(
        AbstractManagerModel model,
        AbstractCurrencyModel cash,
        AbstractCurrencyController cashController,
        IEventBus eventBus)
    {
        cash.Amount.Subscribe(model.UpdateCanBuyManager).AddTo(Disposer);
        // With a cost of 100 and cash of 250, canBuy is still true at 150 after hiring, so isHired
        // is what turns the command off.
        var canHire = model.CanBuyManager.CombineLatest(model.ManagerActive, (canBuy, isHired) => canBuy && !isHired);
        BuyManagerCommand = new ReactiveCommand(canHire).AddTo(Disposer);
        BuyManagerCommand
            .Subscribe(_ =>
            {
                model.SetManagerPurchased(true);
                cashController.TrySpend(model.Cost);
                eventBus.Publish(new PlayAudioEvent(AudioName.GenericTaDah));
            })
            .AddTo(Disposer);
    }

    public ReactiveCommand BuyManagerCommand { get; }
}
