using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>A workstation has taken up another recipe.</summary>
public sealed record WorkstationRecipeChangedEvent(int Slot, Resource RecipeOutputResource);
