using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Recipes;

/// <summary>What the rows of the recipe chooser share.</summary>
/// <param name="Panel">The chooser itself.</param>
/// <param name="Storefront">How prices are shown.</param>
/// <param name="Workstation">The workstation that the chooser was last opened for.</param>
/// <param name="FilledSlots">The number of workstations.</param>
public sealed record RecipeChooser(
    PanelController Panel,
    RecipeStorefront Storefront,
    IReadOnlyReactiveProperty<Workstation> Workstation,
    IReadOnlyReactiveProperty<int> FilledSlots);
