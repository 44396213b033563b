/*
 * Joins the saved progress of one output with its table data. The grade and the running flag live
 * in the savegame, and the setters write straight to it, while affordability and the production
 * factor are derived here and pushed to observers. A change of grade recomputes the factor by
 * itself; the affordability flags change only when the two UpdateCanAfford methods are called with
 * a currency amount, so they need calling again after a new grade or balance.
 */
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>How far one output has been researched, and what that multiplies its sell value by.</summary>
public sealed class RecipeUpgradeModel : AbstractModel, IConfirmableModel
{
    private readonly RecipeUpgradeSavegame _savegame;
    private readonly RecipeUpgradeImporter _data;
    private readonly ReactiveProperty<bool> _canAffordUpgrade = new(false);
    private readonly ReactiveProperty<bool> _canAffordSkip = new(false);
    private readonly ReactiveProperty<double> _productionFactor = new(1);

    public RecipeUpgradeModel(Resource recipeCategory, Resource outputResource, RecipeUpgradeSavegame savegame, RecipeUpgradeImporter data)
    {
        RecipeCategory = recipeCategory;
        OutputResource = outputResource;
        _savegame = savegame;
        _data = data;
        // Subscribing also delivers the saved grade at once, so the factor leaves its initial 1
        // during construction. The savegame and data fields must therefore be assigned before this
        // line.
        RecipeUpgradeLevel.Subscribe(_ => UpdateProductionFactors()).AddTo(Disposer);
    }

    public Resource RecipeCategory { get; }

    public Resource OutputResource { get; }

    public string OutputResourceName => LocalizationService.ResourceSingular(OutputResource);

    public IReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeUpgradeLevel => _savegame.RecipeUpgradeLevel;

    public IReadOnlyReactiveProperty<bool> IsUpgrading => _savegame.IsUpgrading;

    public IReadOnlyReactiveProperty<bool> CanAffordUpgrade => _canAffordUpgrade;

    public IReadOnlyReactiveProperty<bool> CanAffordSkip => _canAffordSkip;

    public IReadOnlyReactiveProperty<double> ProductionFactor => _productionFactor;

    /// <summary>What skills multiply each grade's bonus by. Call <see cref="UpdateProductionFactors"/> after changing it.</summary>
    public Dictionary<RecipeUpgradeLevel, double> ProductionBoostFactors { get; } = [];

    /// <summary>
    /// Plain enum arithmetic with no upper bound: after Ruby (6) it yields 7, which names no grade.
    /// Check HasNextRecipeUpgradeLevel before using it for a lookup.
    /// </summary>
    public RecipeUpgradeLevel NextRecipeUpgradeLevel => RecipeUpgradeLevel.Value + 1;

    public bool HasNextRecipeUpgradeLevel => _data.HasUpgradeLevel(OutputResource, NextRecipeUpgradeLevel);

    public double UpgradeCost => GetUpgradeCostForLevel(NextRecipeUpgradeLevel);

    /// <summary>The super-cash price of skipping the rest of the research.</summary>
    public double ConfirmCost { get; private set; }

    /// <summary>Names the grade being researched; once the last is reached, a question still held for it is worded for that one.</summary>
    public string ConfirmName => LocalizationService.RecipeUpgradePurchaseConfirmation(
        OutputResourceName, HasNextRecipeUpgradeLevel ? NextRecipeUpgradeLevel : RecipeUpgradeLevel.Value);

    /// <summary>The product in the material of the grade being researched.</summary>
    public ConfirmPicture ConfirmPicture =>
        ConfirmPicture.Of(OutputResource, HasNextRecipeUpgradeLevel ? NextRecipeUpgradeLevel : RecipeUpgradeLevel.Value);

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAffordSkip;

    public double GetUpgradeCostForLevel(RecipeUpgradeLevel level) => _data.GetCost((int)OutputResource, (int)level);

    public double GetRecipeResearchTime(int level) => _data.GetTime((int)OutputResource, level);

    /// <summary>The share of the running research that is still to go.</summary>
    public float GetCurrentResearchPortion(double timeRemaining)
    {
        // The total is the next grade's full time, so the share only makes sense until the grade
        // is raised. With 30 of 120 seconds left it is 0.25; a total of zero gives 0 instead of a
        // division by zero.
        var total = GetRecipeResearchTime((int)NextRecipeUpgradeLevel);
        return total > 0 ? (float)(timeRemaining / total) : 0;
    }

    public double GetProductionFactorAt(RecipeUpgradeLevel level) =>
        CalculateBoostedFactor(_data.GetProductionFactor(OutputResource, level), level);

    /// <summary>
    /// Boosts only the part above 1, so a factor of 1 stays 1 whatever the skills. A factor of 1.5
    /// with a boost of 2 becomes 0.5 * 2 + 1 = 2; a grade without an entry counts as boost 1.
    /// </summary>
    public double CalculateBoostedFactor(double factor, RecipeUpgradeLevel level) =>
        ((factor - 1) * ProductionBoostFactors.GetValueOrDefault(level, 1)) + 1;

    /// <summary>
    /// Gives the bonus, not the whole factor: 1.5 reads as 50. Rounding absorbs floating-point
    /// error, since 1.2 - 1 falls just short of 0.2.
    /// </summary>
    public int GetProductionFactorAsPercent(RecipeUpgradeLevel level) =>
        (int)MathF.Round((float)((GetProductionFactorAt(level) - 1) * 100));

    /// <summary>
    /// Notifies even when the factor comes out the same, so observers can rely on hearing of each
    /// recalculation.
    /// </summary>
    public void UpdateProductionFactors() => _productionFactor.SetValueAndForceNotify(GetProductionFactorAt(RecipeUpgradeLevel.Value));

    /// <summary>
    /// The check for a next grade comes first because the cost is looked up in that grade's row.
    /// </summary>
    public void UpdateCanAffordUpgrade(double currencyAmount) =>
        _canAffordUpgrade.Value = HasNextRecipeUpgradeLevel && UpgradeCost <= currencyAmount;

    public void UpdateCanAffordSkip(int currencyAmount, int skipCost)
    {
        // The price is set before the flag, so whoever reacts to the flag already reads the new
        // price. Without a next grade the price is 0 and the flag false.
        ConfirmCost = HasNextRecipeUpgradeLevel ? skipCost : 0;
        _canAffordSkip.Value = HasNextRecipeUpgradeLevel && currencyAmount >= skipCost;
    }

    public void SetRecipeUpgradeLevel(RecipeUpgradeLevel level) => _savegame.RecipeUpgradeLevel.Value = level;

    public void SetIsUpgrading(bool isUpgrading) => _savegame.IsUpgrading.Value = isUpgrading;
}
