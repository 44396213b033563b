namespace Tarnel.Game.Recipes.Events;

/// <summary>A recipe was chosen for some workstation, perhaps the one that it already ran.</summary>
public sealed record ActiveRecipeChangedEvent;
