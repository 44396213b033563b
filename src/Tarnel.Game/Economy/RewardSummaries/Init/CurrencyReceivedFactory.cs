/*
 * Joins a model, a banner and a view, and puts a controller on top of them. Both public methods
 * begin with CreateBanner, so each call gets a model and a banner of its own, and currency and
 * skill point summaries do not overwrite each other's amounts.
 */
using Tarnel.Game.Economy.RewardSummaries.Views;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Economy.RewardSummaries.Init;

/// <summary>Builds the banners that sum a reward up.</summary>
public sealed class CurrencyReceivedFactory(
    SceneContext scene,
    ISceneManagementService scenes,
    VisibleFactory visibles,
    PanelHelperFactory panelHelper,
    RecipeUpgradeConfig grades,
    VisualsForAllFactoriesConfig visuals) : AbstractFactory(scene)
{
    /// <summary>A scene needs one; it also sums up the store purchases made in that scene.</summary>
    public CurrencyReceivedViewController CreateCurrencyReceivedViewController()
    {
        var (model, banner) = CreateBanner();
        var summary = Own(new CurrencyReceivedViewController(model, banner, EventBus));
        // Purchases share the summary that the caller receives, so the later reward replaces the
        // earlier in one banner. A second call in the same scene would add another listener and
        // show each purchase twice.
        Own(new PurchaseSummaryController(summary, EventBus, scenes, CurrentScene));
        return summary;
    }

    public SkillPointsReceivedViewController CreateSkillPointsReceivedViewController()
    {
        var (model, banner) = CreateBanner();
        return Own(new SkillPointsReceivedViewController(model, banner));
    }

    private (CurrencyReceivedViewModel Model, VisibleController Banner) CreateBanner()
    {
        var model = Own(new CurrencyReceivedViewModel());
        var banner = visibles.CreateVisibleMcBundle().Controller;
        // The view gets the same model that is returned, which is how amounts set by a controller
        // reach the banner.
        var summary = SetupView(CurrencyReceivedView.Template, view => (view.Model, view.Visuals, view.Grades) = (model, visuals, grades));
        panelHelper.SetupStandingPanel(summary, banner);
        return (model, banner);
    }
}
