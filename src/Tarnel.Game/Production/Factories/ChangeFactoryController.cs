/*
 * Keeps a factory's offer up to date and reacts to its purchase, all through subscriptions made in
 * the constructor. LoadFactory is the one step that is called from outside, when the player wants
 * to enter the factory.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Game.Production.Factories;

/// <summary>Follows the purchase of one factory, and enters it.</summary>
public sealed class ChangeFactoryController : AbstractController
{
    private readonly ChangeFactoryModel _model;
    private readonly ISceneManagementService _scenes;

    public ChangeFactoryController(
        ChangeFactoryModel model,
        FactoryOffer offer,
        IEventBus eventBus,
        ITimeService time,
        ISceneManagementService scenes)
    {
        _model = model;
        _scenes = scenes;
        // Runs again whenever the filled slots or the affordability change, so the model has both
        // current values each time.
        offer.ConditionFactorySlots.Level.CombineLatest(offer.Price.CanAfford)
            .Subscribe(state => model.Update(state.First, state.Second))
            .AddTo(Disposer);
        // IsPurchased gives its current value on subscribing, so a factory that is already owned
        // publishes the event during construction.
        offer.Ownership.IsPurchased.Where(owned => owned).Subscribe(_ => eventBus.Publish(new BuyFactoryEvent(model.ForFactory)))
            .AddTo(Disposer);

        // A new factory's offline earnings count from the moment it was bought.
        offer.Purchase.OnPurchaseCommand.Subscribe(_ => offer.Session.UpdateSessionEndTime(time.ClientUtcNow)).AddTo(Disposer);
    }

    public void LoadFactory()
    {
        _scenes.SwitchToGameScene(wasAdditiveSceneClosed: false);
        // Going to the factory that is already open needs no loading; the switch to the game scene
        // is enough.
        if (_model.ForFactory != _model.SelectedFactory)
        {
            _scenes.LoadFactory(_model.ForFactory);
        }
    }
}
