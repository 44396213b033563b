using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>A workstation has taken up another recipe; unlike the recipe feature's event of that name, it says which and where.</summary>
public sealed record ActiveRecipeChangedEvent(int Slot, Resource RecipeOutputResource);
