using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>Opens every chest, bought, won or free. The cards are credited at once; showing them comes after.</summary>
public sealed class ChestCardsDistributionController : AbstractController
{
    private static readonly TimeSpan QueueDelay = TimeSpan.FromSeconds(0.1);

    private readonly ChestCardsDistributionModel _model;
    private readonly SuperWorkerBundleController _workers;
    private readonly IEventBus _eventBus;
    private readonly Subject<OpenedChest> _shown = new();
    private readonly SerialDisposable _pendingShow = new();

    public ChestCardsDistributionController(
        ChestCardsDistributionModel model, SuperWorkerBundleController workers, PanelController rewardPanel, IEventBus eventBus)
    {
        _model = model;
        _workers = workers;
        RewardPanel = rewardPanel;
        _eventBus = eventBus;
        _pendingShow.AddTo(Disposer);
    }

    public PanelController RewardPanel { get; }

    /// <summary>Each chest as its turn on the reward panel comes.</summary>
    public IObservable<OpenedChest> ShownChests => _shown;

    public void OpenChest(ChestType type)
    {
        OpenSingleChest(type);
        OpenQueuedChest();
    }

    /// <summary>For chests that may come several at a time: the panel opens once, for the last of them.</summary>
    public void EnqueueChest(ChestType type)
    {
        OpenSingleChest(type);
        _pendingShow.Disposable = Timers.After(QueueDelay).Subscribe(_ => OpenQueuedChest());
    }

    /// <summary>Closes the reward panel, and opens it again if another chest waits.</summary>
    public void ShowNextChest()
    {
        RewardPanel.Close(CloseSource.UiInteraction);
        _pendingShow.Disposable = Timers.NextFrame().Subscribe(_ => OpenQueuedChest());
    }

    public void ResetAllChestSeeds() => _model.ResetSeeds();

    private void OpenQueuedChest()
    {
        if (_model.ChestToBeOpened.TryPop(out var chest))
        {
            RewardPanel.Open();
            _shown.OnNext(chest);
        }
    }

    private void OpenSingleChest(ChestType type)
    {
        var chest = type switch
        {
            ChestType.Thunder => new OpenedChest(type, [.. _model.DrawCards(ChestType.Large).Skip(1), new(SuperWorker.F0_E_Thor, 1)]),
            ChestType.SmallFree => new OpenedChest(ChestType.Small, _model.DrawCards(ChestType.Small)),
            _ => new OpenedChest(type, _model.DrawCards(type)),
        };
        foreach (var (worker, amount) in chest.Cards)
        {
            Credit(worker, amount);
        }

        _model.ChestToBeOpened.Push(chest);
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    }

    private void Credit(SuperWorker worker, int amount)
    {
        if (_workers.Find(worker) is { } bundle)
        {
            bundle.CardMcBundle.Controller.Earn(amount);
        }
        else
        {
            Log.Info($"Couldn't find controller for super worker {worker}");
        }
    }
}
