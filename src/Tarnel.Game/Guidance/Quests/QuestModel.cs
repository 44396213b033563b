using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>A sum of cash to earn by selling one product, at or above a research grade.</summary>
public sealed class QuestModel : AbstractModel
{
    private readonly QuestSavegame _savegame;

    public QuestModel(QuestSavegame savegame, IBarrierQuestsData data)
    {
        _savegame = savegame;
        QuestId = savegame.QuestId.Value;
        RequiredAmount = data.GetCashRequired(QuestId);
        Resource = (Resource)data.GetResourceId(QuestId);
        RecipeUpgradeLevel = (RecipeUpgradeLevel)data.GetRecipeUpgradeLevelId(QuestId);
        BarrierId = data.GetBarrierId(QuestId);
        Factory = (Factory)data.GetFactoryId(QuestId);
        SuperCashSkipCost = data.GetSuperCashToSkip(QuestId);
        SuperCashReward = data.GetSuperCashReward(QuestId);

        // A savegame may hold more than is asked for, if the table has been retuned since.
        IsFulfilled = savegame.CurrentAmount
            .Select(amount => amount >= RequiredAmount || DoubleComparer.AlmostEqual(amount, RequiredAmount))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public int QuestId { get; }

    public double RequiredAmount { get; }

    public Resource Resource { get; }

    public RecipeUpgradeLevel RecipeUpgradeLevel { get; }

    public int BarrierId { get; }

    /// <summary>The factory of the table's row: the first event factory's for every event.</summary>
    public Factory Factory { get; }

    public double SuperCashSkipCost { get; }

    public double SuperCashReward { get; }

    public IReadOnlyReactiveProperty<double> CurrentAmount => _savegame.CurrentAmount;

    /// <summary>Outlasts a prestige, which empties the quest.</summary>
    public IReadOnlyReactiveProperty<bool> HasFinishedOnce => _savegame.HasFinishedOnceSavegame.IsPurchased;

    public IReadOnlyReactiveProperty<bool> IsFulfilled { get; }

    public bool HasRewardToWin => SuperCashReward > 0 && !HasFinishedOnce.Value;

    public void AddResourceAmount(double amount) => _savegame.CurrentAmount.Value = Math.Min(CurrentAmount.Value + amount, RequiredAmount);

    public void SetHasFinishedOnce(bool hasFinished) => _savegame.HasFinishedOnceSavegame.IsPurchased.Value = hasFinished;
}
