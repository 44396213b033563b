using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Quests;

/// <summary>The features of the open factory that a quest's entry shows or leads to.</summary>
/// <param name="Factory">Whose cash the amounts are in.</param>
/// <param name="Checkout">What a skip is paid with.</param>
/// <param name="ProductOf">Finds the recipe and the research of a quest's product.</param>
/// <param name="LeadsToResearch">Makes a button open the research list on a product.</param>
/// <param name="Research">What the research list shows.</param>
/// <param name="AssistantLevel">The level of the layout assistant's skill.</param>
/// <param name="OpenAssistant">Has the assistant offer to set the factory up for a product.</param>
public sealed record QuestSurroundings(
    Factory Factory,
    SuperCashCheckout Checkout,
    Func<QuestModel, QuestProduct> ProductOf,
    Action<Button, Resource> LeadsToResearch,
    ResearchCatalog Research,
    IObservable<int> AssistantLevel,
    Action<Resource> OpenAssistant);
