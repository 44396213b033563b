using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Startup.Build;
using Tarnel.Tools.Balance.Planning;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>All that the player could buy next in the open factory, other than levels for their own sake.</summary>
public sealed class WishList(Hands hands, Chronicler chronicler)
{
    /// <summary>A workstation is wanted as much for what it unlocks as for what it makes.</summary>
    private const double SlotGain = 0.25;

    /// <summary>What stands in the way of progress counts as doubling the income.</summary>
    private const double GateGain = 1;

    /// <summary>An event has no time for a long research, which would hold up those that its quests ask for.</summary>
    private const RecipeUpgradeLevel HighestEventGrade = RecipeUpgradeLevel.Silver;

    private FactoryBuildContext Built => hands.Game.Built;

    public IEnumerable<Wish> Current() => new[] { Slot(), Recipe(), Research(), BarrierLevel(), NextFactory() }.OfType<Wish>();

    /// <summary>The market has to catch up with a better price, so only a part of it arrives as income at once.</summary>
    private static double GainOfPrice(double factor) => Math.Sqrt(factor) - 1;

    private Wish? Slot() => Built.SlotsView.BuyButton.IsActiveInHierarchy
        ? new Wish(Built.SlotsModel.GetLevelUpCost(1), SlotGain, () => hands.Errand("Slots/Buy"))
        : null;

    private Wish? Recipe()
    {
        var slots = Built.Workstations.Count;
        if (Built.Recipes.Find(recipe => !recipe.Ownership.IsPurchased.Value)?.Model is not { } next
            || slots < Math.Max(2, Math.Max(next.RequiredSlot, next.MinWorkstationsToProduce))
            || !Built.Workstations[1].View.RecipeButton.IsActiveInHierarchy)
        {
            return null;
        }

        var floor = new FloorPlan(hands.Game);
        var gain = Math.Max(SlotGain, GainOfPrice(floor.YieldOf(next.Output) / floor.YieldOf(floor.MainProduct)));
        var import = Built.RecipeCategories[next.Category].Model;
        string[] imports = import.IsPurchased.Value ? [] : [$"ChooseRecipe/{next.Category}/Buy"];
        var price = next.Recipe.RecipeCost + (import.IsPurchased.Value ? 0 : import.Cost);
        return new Wish(price, gain, () => chronicler.Paybacks.Measure(
            Built,
            next.Output,
            price,
            () => hands.Errand(["Workstation2/Recipe", .. imports, $"ChooseRecipe/{next.Output}/Choose"]) && Arranged()));
    }

    /// <summary>A new recipe earns only once the floor makes it.</summary>
    private bool Arranged()
    {
        new Arranging(hands).Practise();
        return true;
    }

    private Wish? Research()
    {
        var all = Built.RecipeUpgradeModels;
        if (!Built.ResearchButton.Node.IsActiveInHierarchy || all.Values.Any(research => research.IsUpgrading.Value))
        {
            return null;
        }

        var quest = Built.ComingQuests.FirstOrDefault(each => Built.OwnedProducts.Contains(each.Resource) && !Built.HasGradeFor(each));
        var model = all[quest?.Resource ?? new FloorPlan(hands.Game).MainProduct];
        var highest = Built.Factory.IsEventFactory() && Built.NextBarrier is not null ? HighestEventGrade : RecipeUpgradeLevel.Ruby;
        if (model.RecipeUpgradeLevel.Value >= highest)
        {
            return null;
        }

        var grade = model.NextRecipeUpgradeLevel;
        return new Wish(
            model.UpgradeCost,
            quest is null ? GainOfPrice(model.GetProductionFactorAt(grade) / model.ProductionFactor.Value) : GateGain,
            () => hands.Errand("RecipeUpgradeButton/Open", $"RecipeUpgradeList/{model.OutputResource}/{grade}/Buy"));
    }

    private Wish? BarrierLevel() => Built.NextBarrier?.Model is { } barrier
        && Built.Workstations.ElementAtOrDefault(barrier.RequiredWorkstation - 1)?.LevelModel is { } level
        && level.Level.Value < barrier.RequiredLevel
            ? new Wish(
                level.GetLevelUpCost(1),
                SlotGain,
                () => hands.Errand($"Workstation{barrier.RequiredWorkstation}/Level", "LevelUpPanel/Times1", "LevelUpPanel/Upgrade"))
            : null;

    private Wish? NextFactory() => Built.FactoryForSale is { } factory
        && GameTables.Shared.Factories[(int)factory] is var row && Built.Workstations.Count >= row.RequiredSlot
            ? new Wish(row.Cost, GateGain, () => hands.Leave("MapButton/Open") && hands.Tap($"{factory}/Buy"))
            : null;
}
