using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.Transporters;

/// <summary>A table value shared by all transporters of one kind, times its lasting boosts.</summary>
public abstract class TransporterValueModel : AbstractBoostableModel, ILevelUpInfo
{
    private readonly Func<int, double> _tableValue;
    private readonly ReactiveProperty<int> _level = new(1);
    private readonly ReactiveProperty<double> _activeSkillFactor = new(1);

    protected TransporterValueModel(Func<int, double> tableValue)
    {
        _tableValue = tableValue;
        Current = _level
            .CombineLatest(TotalMultiplicativeBoostFactor, _activeSkillFactor, (level, _, active) => GetValueAtLevel(level) * active)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    /// <summary>The value in force: at the current level and with the timed boosts too.</summary>
    protected IReadOnlyReactiveProperty<double> Current { get; }

    public double GetValueAtLevel(int level) => _tableValue(level) * TotalMultiplicativeBoostFactor.Value;

    public void SetLevel(int level) => _level.Value = level;

    public void SetActiveSkillFactor(double factor) => _activeSkillFactor.Value = factor;
}
