using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Production.Levels;

/// <summary>The saved level of a levelled thing, with the prices of its table.</summary>
public class LevelModel : AbstractModel
{
    /// <summary>The price of a range of levels that runs past the end of the table.</summary>
    public const double NoSuchLevel = -1;

    private readonly ICostData _costs;
    private readonly IEntryCheckData _entries;
    private readonly IBigUpgradeData _bigUpgrades;
    private readonly LevelSavegame _savegame;
    private readonly ReactiveProperty<bool> _isAtMaxLevel;
    private readonly ReactiveProperty<bool> _levelupAvailable;

    public LevelModel(ICostData costs, IEntryCheckData entries, IBigUpgradeData bigUpgrades, LevelSavegame savegame)
    {
        _costs = costs;
        _entries = entries;
        _bigUpgrades = bigUpgrades;
        _savegame = savegame;
        _isAtMaxLevel = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _levelupAvailable = new ReactiveProperty<bool>(false).AddTo(Disposer);
        Level = savegame.Level.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<int> Level { get; }

    public IReadOnlyReactiveProperty<bool> IsAtMaxLevel => _isAtMaxLevel;

    public IReadOnlyReactiveProperty<bool> LevelupAvailable => _levelupAvailable;

    public int MaxLevel => _entries.MaxEntry;

    public virtual double GetCostForLevel(int level) => _costs.GetCost(level);

    public bool HasLevel(int level) => _entries.HasEntry(level);

    public bool AtMaxLevel() => !HasLevel(Level.Value + 1);

    public bool IsLevelBigUpgrade(int level) => _bigUpgrades.IsBigUpgrade(level);

    public bool CanLevelUp(int levels, double cashAmount) => !AtMaxLevel() && CountAffordableLevels(cashAmount, levels) >= levels;

    public double GetLevelUpCost(int levels) => SumCosts(Level.Value + 1, Level.Value + levels);

    /// <summary>What it costs to get from the free first level to <paramref name="levelToReach"/>.</summary>
    public double GetTotalCostToReachLevel(int levelToReach) => SumCosts(2, levelToReach);

    /// <summary>What was paid for the current level by something that started at level 0.</summary>
    public double GetTotalCostSpend() => Enumerable.Range(1, Level.Value).Sum(GetCostForLevel);

    /// <summary>How many levels "max" offers: below the highest level at least one, affordable or not.</summary>
    public int GetMaxAfforableLevels(double cashAmount) =>
        _isAtMaxLevel.Value ? 0 : Math.Max(1, CountAffordableLevels(cashAmount, MaxLevel));

    public void UpdateLevel(int level) => _savegame.Level.Value = level;

    public void UpdateIsAtMaxLevel() => _isAtMaxLevel.Value = AtMaxLevel();

    public void UpdateLevelupAvailable(bool levelupAvailable) => _levelupAvailable.Value = levelupAvailable;

    // Adds up in the same order as SumCosts, so what counts as affordable here can always be paid, whatever the rounding.
    private int CountAffordableLevels(double cashAmount, int limit)
    {
        var total = 0.0;
        for (var count = 0; count < limit; count++)
        {
            var level = Level.Value + count + 1;
            if (!HasLevel(level))
            {
                return count;
            }

            total += GetCostForLevel(level);
            if (total > cashAmount)
            {
                return count;
            }
        }

        return limit;
    }

    private double SumCosts(int firstLevel, int lastLevel)
    {
        var total = 0.0;
        for (var level = firstLevel; level <= lastLevel; level++)
        {
            if (!HasLevel(level))
            {
                return NoSuchLevel;
            }

            total += GetCostForLevel(level);
        }

        return total;
    }
}
