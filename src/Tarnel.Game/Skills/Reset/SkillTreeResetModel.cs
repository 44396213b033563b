using Tarnel.Game.Production.Levels;
using Tarnel.Game.Savegame.Records.Skills;

namespace Tarnel.Game.Skills.Reset;

/// <summary>The price of resetting the tree, and whether there is anything to reset and the means to pay.</summary>
public sealed class SkillTreeResetModel(SkillTreeSavegame savegame) : AbstractModel
{
    /// <summary>Written straight to the savegame: once it is true, a reset has a price.</summary>
    public IReactiveProperty<bool> WasSkillTreeReset { get; } = savegame.SkillTreeReset.IsPurchased;

    /// <summary>In super cash. The first reset is free.</summary>
    public ReactiveProperty<int> Cost { get; } = new(0);

    public ReactiveProperty<bool> CanReset { get; } = new(false);

    public ReactiveProperty<bool> CanAfford { get; } = new(false);

    public Subject<Unit> OnConfirmClicked { get; } = new();
}
