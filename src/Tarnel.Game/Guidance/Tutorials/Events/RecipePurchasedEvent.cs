using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Guidance.Tutorials.Events;

/// <summary>Tells whether a recipe is owned: once when the factory is built, and again when it is bought.</summary>
public sealed record RecipePurchasedEvent(Resource RecipeOutputResource, bool IsPurchased);
