/*
 * Creates the bar button, the map building and the bubble that lead to the skill tree. Button and
 * building both go through CreateEntry, which chooses nothing itself but parents the view, hands
 * it its services and passes the offers to the marker nested inside. The bubble is made by the HUD
 * factory and opens the tree directly at its shop.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Entries.Views;
using Tarnel.Game.Skills.PointShop;
using Tarnel.Game.Skills.PointShop.Views;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Skills.Entries.Init;

/// <summary>Makes the ways into the skill tree.</summary>
public sealed class SkillTreeOpenFactory(
    SceneContext scene, PanelSystemModel panelSystem, HudFactory hud, VisualsForAllFactoriesConfig visuals) : AbstractFactory(scene)
{
    /// <summary>
    /// The template depends on the current scene: the game scene gets the narrow bar button, any
    /// other scene the wide one.
    /// </summary>
    public OpenSkillTreeButtonView CreateSkillTreeButton(
        Node parent, SceneManagementFacade scenes, Factory factory, IEnumerable<CashSkillPointOffer> offers) => CreateEntry(
        CurrentScene == Scenes.Game ? OpenSkillTreeButtonView.Template : OpenSkillTreeButtonView.MapTemplate,
        parent,
        scenes,
        factory,
        offers);

    public OpenSkillTreeButtonView CreateSkillTreeBuilding(
        Node parent, SceneManagementFacade scenes, Factory factory, IEnumerable<CashSkillPointOffer> offers) =>
        CreateEntry(OpenSkillTreeButtonView.BuildingTemplate, parent, scenes, factory, offers);

    /// <summary>Shows the skill point while this factory's cash would pay for one.</summary>
    /// <returns>The part that a tutorial may hide.</returns>
    public Node CreateSkillPointBubbleView(SceneManagementFacade scenes, CashSkillPointOffer offer) => hud.CreateBubble(
        BubbleType.SkillpointPurchaseable,
        offer.IsAvailable,
        () => scenes.ToSkillTree(SkillTreeSceneAction.OpenShop),
        visuals.SkillPointSprite);

    /// <summary>
    /// Expects exactly one SkillPointPurchasableView below the button, because Single throws on
    /// none and on several. A template that drops or doubles the marker fails here.
    /// </summary>
    public void SetupSkillPointPurchasableView(Node button, IEnumerable<CashSkillPointOffer> offers) =>
        SetupView(button.GetComponentsInChildren<SkillPointPurchasableView>().Single(), view => view.Offers = offers);

    private OpenSkillTreeButtonView CreateEntry(
        Func<OpenSkillTreeButtonView> template,
        Node parent,
        SceneManagementFacade scenes,
        Factory factory,
        IEnumerable<CashSkillPointOffer> offers) =>
        SetupView(template, view =>
        {
            view.SetParent(parent);
            (view.EventBus, view.PanelSystem, view.Scenes, view.Factory) = (EventBus, panelSystem, scenes, factory);
            // The marker is a view of its own inside the entry, so it does not receive the offers
            // through the properties set above.
            SetupSkillPointPurchasableView(view.Node, offers);
        });
}
