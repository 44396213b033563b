/*
 * Holds the numbers and flags of a workstation's cycle, which ProductionController writes and the
 * views observe. SetValuesForLevel stores the level's batch size and time, and BatchSize and
 * ProductionTime are derived again whenever a base value or a boost changes. CurrentProductionTime
 * stands apart: it is set once as a cycle starts, so a later boost or level leaves the running
 * cycle alone.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Presentation.Clicking;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.Workstations;

/// <summary>A workstation's batch size and cycle time with all their boosts, and whether a cycle runs.</summary>
public sealed class ProductionModel : AbstractBoostableModel, IInteractable, ILevelUpInfo
{
    /// <summary>
    /// Bounds the running cycle only. ProductionTime itself may fall lower: 3 seconds with a time
    /// boost of 10 give 0.3.
    /// </summary>
    public const double MinimumProductionTime = 0.4;

    private readonly IProductionData _data;
    /// <summary>
    /// Both base values are 0 until SetValuesForLevel has run, which the controller brings about as
    /// it subscribes to the level.
    /// </summary>
    private readonly ReactiveProperty<double> _baseBatchSize = new(0);
    private readonly ReactiveProperty<double> _baseProductionTime = new(0);
    private readonly ReactiveProperty<double> _currentProductionTime = new(0);
    private readonly ReactiveProperty<double> _superWorkerBoostFactor = new(1);
    private readonly ReactiveProperty<double> _superWorkerTimeBoostFactor = new(1);
    private readonly ReactiveProperty<double> _skillTimeBoostFactor = new(1);
    /// <summary>
    /// Starts as true, but the controller works it out anew in its constructor.
    /// </summary>
    private readonly ReactiveProperty<bool> _canInteract = new(true);
    private readonly ReactiveProperty<bool> _isProcessing = new(false);

    public ProductionModel(IProductionData data)
    {
        _data = data;
        // The merged value is ignored and the product read afresh, so it does not matter which
        // source changed. A base of 10 with boosts of 2 and 1.5 gives 30.
        BatchSize = Observable.Merge(_baseBatchSize, TotalMultiplicativeBoostFactor, _superWorkerBoostFactor)
            .Select(_ => _baseBatchSize.Value * SuperTotalBoost)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // Time boosts divide: 12 seconds with factors 2 and 1.5 become 4. The setters keep both
        // factors at 1 or more, so a boost cannot lengthen a cycle or divide by zero.
        ProductionTime = _baseProductionTime
            .CombineLatest(_superWorkerTimeBoostFactor, _skillTimeBoostFactor, (time, worker, skill) => time / worker / skill)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // A partial batch also shortens the running cycle, so the time alone does not tell a
        // boost; ProductionView checks this before it speeds up the worker.
        IsProductionTimeBoosted = _superWorkerTimeBoostFactor
            .CombineLatest(_skillTimeBoostFactor, (worker, skill) => worker > 1 || skill > 1)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    /// <summary>Recipe runs of a full cycle.</summary>
    public IReadOnlyReactiveProperty<double> BatchSize { get; }

    /// <summary>Seconds of a full cycle.</summary>
    public IReadOnlyReactiveProperty<double> ProductionTime { get; }

    /// <summary>Seconds of the running cycle. It notifies at the start of every cycle, also of one as long as the last.</summary>
    public IReadOnlyReactiveProperty<double> CurrentProductionTime => _currentProductionTime;

    public IReadOnlyReactiveProperty<bool> CanInteract => _canInteract;

    public IReadOnlyReactiveProperty<bool> IsProcessing => _isProcessing;

    public IReadOnlyReactiveProperty<double> SuperWorkerBoostFactor => _superWorkerBoostFactor;

    public IReadOnlyReactiveProperty<double> SuperWorkerTimeBoostFactor => _superWorkerTimeBoostFactor;

    public IReadOnlyReactiveProperty<double> SkillTimeBoostFactor => _skillTimeBoostFactor;

    public IReadOnlyReactiveProperty<bool> IsProductionTimeBoosted { get; }

    /// <summary>
    /// The floor of 1 applies to the product, not to each factor: 0.5 and 3 give 1.5, while 0.5 and
    /// 1 give 1.
    /// </summary>
    public double SuperTotalBoost => Math.Max(1, TotalMultiplicativeBoostFactor.Value * _superWorkerBoostFactor.Value);

    public void SetValuesForLevel(int level)
    {
        _baseBatchSize.Value = _data.GetOutputBatchSize(level);
        _baseProductionTime.Value = _data.GetProductionTime(level);
    }

    public void SetCanInteract(bool canInteract) => _canInteract.Value = canInteract;

    /// <summary>
    /// Has to be true before a cycle takes its inputs: each unloading changes the input storage,
    /// and a managed workstation that still counted as idle would start a second cycle from that
    /// notice.
    /// </summary>
    public void SetIsProcessing(bool isProcessing) => _isProcessing.Value = isProcessing;

    /// <summary>
    /// The timer runs on the bounded value: 1 run of a batch of 10 that takes 2 seconds would last
    /// 0.2, and is raised to 0.4. A plain assignment would drop an equal value, and the progress
    /// bar would not start again.
    /// </summary>
    public void SetCurrentProductionTime(double seconds) =>
        _currentProductionTime.SetValueAndForceNotify(Math.Max(MinimumProductionTime, seconds));

    /// <summary>
    /// Enlarges the batch, while the two time factors below shorten the cycle.
    /// </summary>
    public void SetSuperWorkerBoostFactor(double factor) => _superWorkerBoostFactor.Value = Math.Max(1, factor);

    public void SetSuperWorkerTimeBoostFactor(double factor) => _superWorkerTimeBoostFactor.Value = Math.Max(1, factor);

    public void SetSkillTimeBoostFactor(double factor) => _skillTimeBoostFactor.Value = Math.Max(1, factor);

    /// <summary>Recipe runs per second at a level, with the lasting boosts and without the timed ones.</summary>
    public double GetValueAtLevel(int level) => _data.GetOutputBatchSize(level) * SuperTotalBoost / _data.GetProductionTime(level);

    /// <summary>How far the running cycle's time lies from the level's own, from 0 to 1.</summary>
    public double GetRelativeProductionTimeDifference() =>
        Math.Clamp(Math.Abs(_baseProductionTime.Value - _currentProductionTime.Value) / _baseProductionTime.Value, 0, 1);
}
