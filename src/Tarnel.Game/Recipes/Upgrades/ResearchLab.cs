using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>What the researches of one factory share.</summary>
/// <param name="Factory">The factory whose recipes are researched.</param>
/// <param name="Checkout">What a research and its skip are paid with.</param>
/// <param name="Panel">The research list.</param>
/// <param name="WatchedAds">The videos watched since the last cooldown.</param>
/// <param name="VideoCooldown">The wait until more videos can shorten a research.</param>
public sealed record ResearchLab(
    Factory Factory,
    RecipeCheckout Checkout,
    PanelController Panel,
    McBundle<CountModel, CountController> WatchedAds,
    TimedModel VideoCooldown);
