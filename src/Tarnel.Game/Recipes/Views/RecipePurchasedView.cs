namespace Tarnel.Game.Recipes.Views;

/// <summary>Celebrates a recipe that has just been bought.</summary>
public sealed class RecipePurchasedView : AbstractProductBannerView
{
    public static RecipePurchasedView Template() => Build<RecipePurchasedView>(Ui.Body(LocalizationService.YouPurchased));
}
