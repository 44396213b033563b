/*
 * Holds a recipe's fixed data beside three flags that other code sets and that observers can only
 * read. The flags start as false and are independent of each other; RecipePoolController combines
 * them with price, category and ownership to decide whether the recipe can be bought.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>Which conditions for buying one recipe are met.</summary>
public sealed class RecipeModel(IRecipeObject recipe) : AbstractModel
{
    /// <summary>
    /// RecipePoolController sets this for the recipe that follows an owned one, which never covers
    /// the first recipe of its list.
    /// </summary>
    private readonly ReactiveProperty<bool> _isAvailableForPurchase = new(false);
    private readonly ReactiveProperty<bool> _requiredSlotUnlocked = new(false);
    private readonly ReactiveProperty<bool> _minWorkstationsToProduceUnlocked = new(false);

    public IRecipeObject Recipe { get; } = recipe;

    public Resource Output => Recipe.Output;

    public Resource Category => Recipe.RecipeCategory;

    public int RequiredSlot => Recipe.RequiredSlotUnlocked;

    public int MinWorkstationsToProduce => Recipe.MinWorkstationsToProduce;

    /// <summary>The recipe before this one is owned.</summary>
    public IReadOnlyReactiveProperty<bool> IsAvailableForPurchase => _isAvailableForPurchase;

    public IReadOnlyReactiveProperty<bool> RequiredSlotUnlocked => _requiredSlotUnlocked;

    public IReadOnlyReactiveProperty<bool> MinWorkstationsToProduceUnlocked => _minWorkstationsToProduceUnlocked;

    public void SetIsAvailableForPurchase(bool value) => _isAvailableForPurchase.Value = value;

    public void SetRequiredSlotUnlocked(bool value) => _requiredSlotUnlocked.Value = value;

    public void SetMinWorkstationsToProduceUnlocked(bool value) => _minWorkstationsToProduceUnlocked.Value = value;
}
