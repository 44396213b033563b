using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.SuperWorkers.Upgrades;

/// <summary>Opens the upgrade panel for a worker, and buys that worker's levels with its cards.</summary>
public sealed class SuperWorkerUpgradeController(SuperWorkerBundleController workers, PanelController panel, IEventBus eventBus)
{
    // The panel is never empty: before it is first opened it is about the last worker of the catalogue.
    private readonly ReactiveProperty<SuperWorkerBundle?> _current = new(workers.Find(SuperWorker.F0_E_SpeedsterGirl));

    public IReadOnlyReactiveProperty<SuperWorkerBundle?> CurrentSuperWorker => _current;

    /// <summary>Without a worker, the panel opens on the one it showed last.</summary>
    public void OpenForSuperWorker(SuperWorker worker)
    {
        if (worker != SuperWorker.None)
        {
            _current.Value = workers[worker];
        }

        panel.Open();
    }

    /// <summary>What a tap on a worker's card does.</summary>
    public void OpenFromCard(SuperWorker worker)
    {
        eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
        OpenForSuperWorker(worker);
    }

    public void Upgrade()
    {
        if (_current.Value is { CanUpgrade: true } worker)
        {
            worker.LevelMcBundle.Controller.LevelUpWithCash(1);
        }
    }
}
