namespace Tarnel.Game.Recipes.Views;

/// <summary>Tells that the workstation which a recipe waited for has been built.</summary>
public sealed class SpecialRecipeAvailableView : AbstractProductBannerView
{
    public static SpecialRecipeAvailableView Template() => Build<SpecialRecipeAvailableView>(Ui.Body(LocalizationService.CanNowBuy));
}
