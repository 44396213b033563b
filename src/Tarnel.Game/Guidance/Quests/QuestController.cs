/*
 * Passes on to the model only the sales that fit the quest, while a skip goes past that check.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Counts the sales that a quest asks for.</summary>
public sealed class QuestController(QuestModel model) : AbstractController
{
    public QuestModel Model => model;

    public bool IsResourceInputAcceptable(Resource resource, RecipeUpgradeLevel upgradeLevel) =>
        resource == model.Resource && upgradeLevel >= model.RecipeUpgradeLevel;

    public void AddResourceAmount(Resource resource, RecipeUpgradeLevel upgradeLevel, double amount)
    {
        if (IsResourceInputAcceptable(resource, upgradeLevel))
        {
            model.AddResourceAmount(amount);
        }
    }

    /// <summary>
    /// Adding the whole requirement is enough from any amount, since the model caps the sum: 400 of
    /// 1000 becomes 1000, not 1400.
    /// </summary>
    public void SkipQuest() => model.AddResourceAmount(model.RequiredAmount);
}
