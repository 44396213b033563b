using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Savegame.Records.Skills;

namespace Tarnel.Game.Skills.Reset;

/// <summary>The price of resetting the tree, and whether there is anything to reset.</summary>
public sealed class SkillTreeResetModel : AbstractModel
{
    public SkillTreeResetModel(SkillTreeSavegame savegame, SkillSet skills, ISkillData prices, AbstractCurrencyModel superCash)
    {
        Levels = [.. skills.InTree.Select(skill => skill.LevelModel)];
        WasSkillTreeReset = savegame.SkillTreeReset.IsPurchased;
        Cost = WasSkillTreeReset.Select(wasReset => wasReset ? (int)prices.GetResetPrice() : 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        CanAfford = Cost.CombineLatest(superCash.Amount, (cost, balance) => cost <= balance).ToReadOnlyReactiveProperty().AddTo(Disposer);
        CanReset = Levels.Select(skill => skill.Level).CombineLatest(levels => levels.Any(level => level > 0))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    /// <summary>The levels that a reset takes back.</summary>
    public IReadOnlyList<LevelModel> Levels { get; }

    public IReactiveProperty<bool> WasSkillTreeReset { get; }

    /// <summary>In super cash. The first reset is free.</summary>
    public IReadOnlyReactiveProperty<int> Cost { get; }

    public IReadOnlyReactiveProperty<bool> CanAfford { get; }

    public IReadOnlyReactiveProperty<bool> CanReset { get; }
}
