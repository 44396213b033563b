using Tarnel.Engine.Input;
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Game.Framework.Services;

/// <summary>
/// Has the collector take the young generation in a quiet frame, before it would come by itself, so that it seldom comes in the
/// frame of a tap. The collector comes whenever the young generation's budget is spent, in whatever frame that is. A panel or screen
/// that opens allocates far more than a frame of play, so its first frame was the likeliest to meet it, and the first opening after a
/// start likelier still: the first collections after a build copy the factory that it made, 10 to 30 ms each. A frame is quiet once
/// the player has done nothing for half a second, as long as a panel or screen takes to open, and no factory has been built in it:
/// a build keeps collections of its own, and the new factory comes in after it. Once half the budget is spent, the collection comes
/// in a quiet frame, and a tap finds the other half left. The budget is learnt from the collections that come by themselves, so
/// nothing is asked for before one has.
/// </summary>
public sealed class QuietCollections(IEventBus eventBus, ICollector collector) : AbstractDisposable, IInitializable
{
    private const int QuietFrames = GameTime.FramesPerSecond / 2;

    /// <summary>A shorter spell between collections ended in one that somebody asked for, or was the low latency mode of a build.</summary>
    private const long ShortestBudget = 1 << 20;

    private bool _isBuilding = true;
    private int _idleFrames;
    private int _collections;
    private long _allocatedAtCollection;
    private long _allocatedBefore;
    private long _budget;

    public void Initialize()
    {
        var input = Stage.Current.Input;
        eventBus.Receive<StartLoadingFactoryEvent>().Subscribe(_ => _isBuilding = true).AddTo(Disposer);
        eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => _isBuilding = false).AddTo(Disposer);
        (_collections, _allocatedBefore) = (collector.Collections, collector.AllocatedBytes);
        _allocatedAtCollection = _allocatedBefore;
        Timers.EveryUpdate().Subscribe(_ => OnFrame(input)).AddTo(Disposer);
    }

    private void OnFrame(InputState input)
    {
        var allocated = collector.AllocatedBytes;
        if (collector.Collections is var collections && collections != _collections)
        {
            // The collector came by itself since the last frame: what had been allocated by then was its budget.
            if (_allocatedBefore - _allocatedAtCollection is var spent and >= ShortestBudget)
            {
                _budget = spent;
            }

            (_collections, _allocatedAtCollection) = (collections, _allocatedBefore);
        }

        _allocatedBefore = allocated;
        _idleFrames = input.IsIdle && !_isBuilding ? _idleFrames + 1 : 0;
        if (_idleFrames >= QuietFrames && _budget > 0 && allocated - _allocatedAtCollection >= _budget / 2
            && collector.MayAsk)
        {
            collector.CollectYoung();
            (_collections, _allocatedAtCollection) = (collector.Collections, allocated);
        }
    }
}
