/*
 * Fills the shared product banner with the upgrade-finished text for Output and puts nothing above
 * that headline.
 */
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>Celebrates a product's new grade.</summary>
public sealed class RecipeUpgradedView : AbstractProductBannerView
{
    protected override string Headline => LocalizationService.RecipeUpgradeFinishedBannerText(Output);

    public static RecipeUpgradedView Template() => Build<RecipeUpgradedView>();
}
