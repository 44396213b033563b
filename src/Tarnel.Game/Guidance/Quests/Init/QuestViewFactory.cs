/*
 * Gives one QuestModel its list entry, its picture, its checkmark and its completion banner, which
 * all follow that model rather than each other. Entry and picture also draw on the
 * QuestSurroundings that the caller passes in, for the product and the way to the research list.
 * Checkmark and banner need the quest alone.
 */
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.Quests.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Quests.Init;

/// <summary>Builds all that shows a quest.</summary>
public sealed class QuestViewFactory(
    SceneContext scene,
    BarriersConfig config,
    VisualsForAllFactoriesConfig visuals,
    RecipeUpgradeConfig research,
    ResourceIconsService icons,
    VisibleFactory visibles,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public QuestView CreateQuestView(QuestController quest, QuestSurroundings surroundings)
    {
        var product = surroundings.ProductOf(quest.Model);
        // The price is both what the confirmation shows and what the skip controller spends, so
        // the two must be given the same instance.
        var price = Own(new SkipQuestConfirmableModel(quest.Model, surroundings.Checkout.SuperCash.Model));
        var skip = Own(new SkipQuestConfirmableController(quest, price, surroundings.Checkout));
        var entry = SetupView(
            QuestView.Template, view => (view.Product, view.Surroundings, view.Grades) = (product, surroundings, research));
        // Skip button and picture are nested in the entry, so the entry has to exist before either
        // is set up.
        SetupView(entry.Skip, view => (view.Quest, view.Controller) = (quest.Model, skip));
        SetupQuestResourceView(entry.Picture, quest.Model, surroundings);
        surroundings.LeadsToResearch(entry.ResearchButton, quest.Model.Resource);
        return entry;
    }

    public QuestResourceView CreateQuestResourceView(QuestModel quest, QuestSurroundings surroundings) =>
        SetupQuestResourceView(GetView(QuestResourceView.Template), quest, surroundings);

    public QuestStatusView CreateUnlockButtonCheckmarkView(QuestModel quest) =>
        SetupView(QuestStatusView.Template, view => view.Quest = quest);

    public void CreateQuestCompletedBannerView(QuestModel quest)
    {
        // The banner's panel and the controller below share this one VisibleController: the panel
        // follows it, and the quest's fulfilment drives it. Nothing is returned, as the
        // subscriptions do the rest.
        var banner = visibles.CreateVisibleMcBundle().Controller;
        panelHelper.SetupStandingPanel(
            SetupView(QuestCompletedBannerView.Template, view => (view.Quest, view.Config, view.Visuals) = (quest, config, visuals)),
            banner);
        Own(new QuestCompletedViewController(banner, quest, EventBus));
    }

    /// <summary>
    /// Takes a view instead of a template, because the picture may be newly made or already part of
    /// an entry.
    /// </summary>
    private QuestResourceView SetupQuestResourceView(QuestResourceView picture, QuestModel quest, QuestSurroundings surroundings)
    {
        SetupView(picture, view =>
        {
            (view.Product, view.Research) = (surroundings.ProductOf(quest), surroundings.Research);
            (view.Config, view.Grades, view.Icons) = (config, research, icons);
        });
        surroundings.LeadsToResearch(picture.ProductButton, quest.Resource);
        return picture;
    }
}
