using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes;

/// <summary>The question whether to buy a recipe or an import with super cash.</summary>
public sealed class RecipeConfirmation(Resource resource, VariablePriceModel price) : IConfirmableModel
{
    public double ConfirmCost { get; } = price.Price.Value;

    public string ConfirmName => LocalizationService.BuyRecipe(resource);

    public ConfirmPicture ConfirmPicture { get; } = ConfirmPicture.Of(resource);

    public IReadOnlyReactiveProperty<bool> CanAfford => price.CanAfford;
}
