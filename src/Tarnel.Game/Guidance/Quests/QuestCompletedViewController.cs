/*
 * Opens the banner when the quest turns fulfilled, and closes it early if the factory is about to
 * change.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Shows a quest's banner for a moment when it is fulfilled.</summary>
public sealed class QuestCompletedViewController : ReceivedViewController
{
    public const float DefaultPanelCloseDelay = 3;

    public QuestCompletedViewController(VisibleController banner, QuestModel quest, IEventBus eventBus)
        : base(banner)
    {
        eventBus.Receive<BeforeChangeFactoryEvent>().Subscribe(_ => CloseReceivedPanel()).AddTo(Disposer);
        // IsFulfilled emits its current value on subscribing. Skipping that keeps a quest loaded
        // as fulfilled from showing its banner again.
        quest.IsFulfilled.Skip(1).Where(isFulfilled => isFulfilled).Subscribe(_ => ShowRewardPanel()).AddTo(Disposer);
    }

    protected override float GetRewardPanelCloseDelay() => DefaultPanelCloseDelay;
}
