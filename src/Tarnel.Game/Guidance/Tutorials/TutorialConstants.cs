/*
 * Gathers the thresholds and resources that the steps compare with their events and counts. The
 * choose-output and third-recipe steps both call GetChooseOutputResource, so they agree on the
 * recipe for the factory at hand.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Guidance.Tutorials;

/// <summary>The levels, slots and recipes at which the tutorials take place.</summary>
public static class TutorialConstants
{
    /// <summary>
    /// Inclusive: level 12 starts the step, 11 does not.
    /// </summary>
    public const int BuyRecipeTutorialMarketLevel = 12;
    public const int BuyRecipeTutorialSlot = 2;
    public const Resource BuyRecipeTutorialResource = Resource.Can;
    public const Resource SuperCashTutorialResource = Resource.Drill;
    /// <summary>
    /// Compared with the count of filled slots, so six are enough once the recipe is owned.
    /// </summary>
    public const int RecipeUpgradeTutorialSlot = 6;
    public const Resource RecipeUpgradeTutorialResource = Resource.CoffeeMachine;
    public const int ChooseOutputTutorialSlot = 2;
    /// <summary>
    /// Its purchase starts the third recipe's step, except in event factories, where that step
    /// starts at once.
    /// </summary>
    public const Resource ChooseOutputTutorialResourceBefore = Resource.Rollerblade;
    public const Resource ChooseOutputTutorialResourceOut = Resource.Bicycle;
    public const Resource ChooseOutputTutorialEventResourceOut = Resource.EF_Resource_03;
    public const int EventFactoryFeatureUnlockRequiredSlot = 9;

    /// <summary>The first recipe of a factory that needs another workstation's product.</summary>
    public static Resource GetChooseOutputResource(Factory factory) =>
        factory.IsEventFactory() ? ChooseOutputTutorialEventResourceOut : ChooseOutputTutorialResourceOut;
}
