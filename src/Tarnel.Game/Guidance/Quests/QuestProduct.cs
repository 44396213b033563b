using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>Whether the factory can make what a quest asks for.</summary>
public sealed record QuestProduct(QuestModel Quest, OwnershipModel Recipe, RecipeUpgradeModel Research)
{
    public RecipeUpgradeLevel CurrentLevel => Research.RecipeUpgradeLevel.Value;

    public RecipeUpgradeLevel RequiredOrCurrentLevel => CurrentLevel > Quest.RecipeUpgradeLevel ? CurrentLevel : Quest.RecipeUpgradeLevel;

    public bool IsOwned => Recipe.IsPurchased.Value;

    public bool IsAvailable => IsOwned && CurrentLevel >= Quest.RecipeUpgradeLevel;

    /// <summary>Fires at once, and whenever one of the above may have changed.</summary>
    public IObservable<Unit> Changes => Recipe.IsPurchased.CombineLatest(Research.RecipeUpgradeLevel).AsUnit();
}
