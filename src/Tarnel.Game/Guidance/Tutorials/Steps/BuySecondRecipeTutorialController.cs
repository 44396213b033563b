using Tarnel.Game.Production.Markets.Events;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>
/// Leads to the first recipe that the player buys, once the market has grown: to the recipe button, and then in its panel.
/// </summary>
public sealed class BuySecondRecipeTutorialController : AbstractBuyRecipeTutorialController
{
    public BuySecondRecipeTutorialController(
        TutorialBaseModel model, IEventBus eventBus, IEnumerable<RecipeBundle>? pointsWhileBuyable, int marketLevel)
        : base(model, eventBus, TutorialConstants.BuyRecipeTutorialResource, pointsWhileBuyable)
    {
        // The market's level as it stands counts too: the market announces it while the factory is built, before this step listens,
        // so a market that is already that high would otherwise keep the recipe button hidden until its next level.
        StartOn(eventBus.Receive<MarketLevelChangedEvent>()
            .Select(e => e.Level)
            .Prepend(marketLevel)
            .Where(level => level >= TutorialConstants.BuyRecipeTutorialMarketLevel));
    }
}
