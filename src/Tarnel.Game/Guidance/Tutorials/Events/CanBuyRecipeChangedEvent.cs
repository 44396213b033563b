using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>Tells whether a recipe is both on offer and affordable.</summary>
public sealed record CanBuyRecipeChangedEvent(Resource OutputResource, bool CanBuy);
