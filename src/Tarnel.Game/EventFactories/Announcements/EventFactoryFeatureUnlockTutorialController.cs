using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.EventFactories.Announcements;

/// <summary>Opens events to a player who has a ninth workstation, a prestige behind them or a later factory.</summary>
public sealed class EventFactoryFeatureUnlockTutorialController : AbstractTutorialController
{
    public EventFactoryFeatureUnlockTutorialController(
        TutorialBaseModel model, IEventBus eventBus, SlotsModel slots, IObservable<double> bestPrestigeNetworth)
        : base(model, eventBus)
    {
        UnlockInLaterFactories();
        var isBigEnough = slots.FilledSlots.Select(filled => filled >= TutorialConstants.EventFactoryFeatureUnlockRequiredSlot);
        UnlockOn(isBigEnough.CombineLatest(bestPrestigeNetworth, (isBig, networth) => isBig || networth > 0).IfTrue());
    }
}
