using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Presentation.Confirmation;

/// <summary>What a confirmation shows of the thing bought: a sprite, or a resource as its icons draw it.</summary>
public sealed record ConfirmPicture(Sprite Sprite, Resource? Resource = null, RecipeUpgradeLevel? Grade = null)
{
    /// <summary>A resource at the given research grade, or at its present one.</summary>
    public static ConfirmPicture Of(Resource resource, RecipeUpgradeLevel? grade = null) => new(Sprite.None, resource, grade);
}
