using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>The consumable boost that runs in one factory, and what it multiplies.</summary>
public sealed class ActiveConsumableBoostModel : AbstractModel
{
    private readonly ActiveBoostSavegame _savegame;
    private readonly IConsumableBoostData _data;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _incomeBoostFactor = new(1);
    private readonly ReactiveProperty<double> _workFasterFactor = new(1);

    public ActiveConsumableBoostModel(ActiveBoostSavegame savegame, IConsumableBoostData data)
    {
        _savegame = savegame;
        _data = data;
        BoostType.Subscribe(_ => UpdateFactors()).AddTo(Disposer);
        IsActive.Subscribe(_ => UpdateFactors()).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<ConsumableBoostType> BoostType => _savegame.BoostType;

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public IReadOnlyReactiveProperty<double> IncomeBoostFactor => _incomeBoostFactor;

    public IReadOnlyReactiveProperty<double> WorkFasterFactor => _workFasterFactor;

    /// <summary>The kind that is in effect now, if any.</summary>
    public ConsumableBoostType? RunningType => IsActive.Value && BoostType.Value != ConsumableBoostType.None ? BoostType.Value : null;

    /// <summary>The extra income of the last boost used. It outlasts the boost, which may have run for a part of an absence.</summary>
    public double ActiveEffectiveBoostFactor => BoostType.Value == ConsumableBoostType.None ? 0 : _data.GetBoostFactor(BoostType.Value) - 1;

    /// <summary>The full length of the last boost used, in seconds.</summary>
    public double Duration => BoostType.Value == ConsumableBoostType.None ? 0 : _data.MaxDuration((int)BoostType.Value);

    public void SetBoostType(ConsumableBoostType type) => _savegame.BoostType.SetValueAndForceNotify(type);

    public void SetIsActive(bool isActive) => _isActive.Value = isActive;

    private void UpdateFactors()
    {
        (_incomeBoostFactor.Value, _workFasterFactor.Value) =
            RunningType is { } type ? (_data.GetBoostFactor(type), _data.GetSpeedFactor(type)) : (1, 1);
    }
}
