using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Recipes;

/// <summary>What all the recipes of one factory share while they are on sale.</summary>
/// <param name="Checkout">What they are paid with.</param>
/// <param name="Pool">What the player could buy next.</param>
/// <param name="FilledSlots">The number of workstations.</param>
/// <param name="Chooser">The panel that lists the recipes.</param>
/// <param name="AssistantLevel">The level of the skill that lays recipes out by itself.</param>
public sealed record RecipeMarket(
    RecipeCheckout Checkout,
    RecipePoolModel Pool,
    IReadOnlyReactiveProperty<int> FilledSlots,
    PanelController Chooser,
    IReadOnlyReactiveProperty<int> AssistantLevel);
