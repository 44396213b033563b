/*
 * Collects the managers of one factory and derives a single flag from them: the warehouse, the
 * market and at least one workstation must have an active manager. Each added manager is watched,
 * and a change in one re-evaluates all three conditions. Until a warehouse and a market manager
 * are added, the flag stays false.
 */
namespace Tarnel.Game.Production.Managers;

/// <summary>Tells whether a whole factory runs by itself.</summary>
public sealed class ManagerPoolController : AbstractController
{
    private readonly List<AbstractManagerModel> _workstationManagers = [];
    private readonly ReactiveProperty<bool> _workflowAutomated;
    private AbstractManagerModel? _warehouseManager;
    private AbstractManagerModel? _marketManager;

    public ManagerPoolController() => _workflowAutomated = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public IReadOnlyReactiveProperty<bool> WorkflowAutomated => _workflowAutomated;

    public bool WarehouseManagerActive => _warehouseManager is { ManagerActive.Value: true };

    public bool MarketManagerActive => _marketManager is { ManagerActive.Value: true };

    public bool AnyWorkstationManagerActive => _workstationManagers.Any(manager => manager.ManagerActive.Value);

    public void AddWarehouseManager(AbstractManagerModel manager)
    {
        _warehouseManager = manager;
        // The manager is stored before it is watched, because subscribing delivers the current
        // value at once and the flag is then computed from the stored managers.
        Watch(manager);
    }

    public void AddMarketManager(AbstractManagerModel manager)
    {
        _marketManager = manager;
        Watch(manager);
    }

    public void AddWorkstationManager(AbstractManagerModel manager)
    {
        _workstationManagers.Add(manager);
        Watch(manager);
    }

    private void Watch(AbstractManagerModel manager) => manager.ManagerActive
        .Subscribe(_ => _workflowAutomated.Value = WarehouseManagerActive && MarketManagerActive && AnyWorkstationManagerActive)
        .AddTo(Disposer);
}
