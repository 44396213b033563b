using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.SuperWorkers.Upgrades;

/// <summary>Opens the upgrade panel for a worker, and buys that worker's levels with its cards.</summary>
public sealed class SuperWorkerUpgradeController(SuperWorkerBundleController workers, PanelController panel, IEventBus eventBus)
{
    private readonly ReactiveProperty<SuperWorkerBundle?> _current = new(null);

    /// <summary>Null until the panel is first opened.</summary>
    public IReadOnlyReactiveProperty<SuperWorkerBundle?> CurrentSuperWorker => _current;

    public void OpenForSuperWorker(SuperWorker worker)
    {
        _current.Value = workers[worker];
        eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        panel.Open();
    }

    public void Upgrade()
    {
        if (_current.Value is { CanUpgrade: true } worker)
        {
            worker.LevelMcBundle.Controller.LevelUpWithCash(1);
        }
    }
}
