using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Skills.Entries.Views;
using Tarnel.Game.Skills.PointShop;
using Tarnel.Game.Skills.PointShop.Views;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Game.Skills.Entries.Init;

/// <summary>Makes the ways into the skill tree.</summary>
public sealed class SkillTreeOpenFactory(SceneContext scene, PanelSystemModel panelSystem, HudFactory hud) : AbstractFactory(scene)
{
    public OpenSkillTreeButtonView CreateSkillTreeButton(
        Node parent, SceneManagementFacade scenes, IEnumerable<CashSkillPointOffer> offers) =>
        CreateEntry(
            CurrentScene == Scenes.Game ? OpenSkillTreeButtonView.Template : OpenSkillTreeButtonView.MapTemplate, parent, scenes, offers);

    public OpenSkillTreeButtonView CreateSkillTreeBuilding(
        Node parent, SceneManagementFacade scenes, IEnumerable<CashSkillPointOffer> offers) =>
        CreateEntry(OpenSkillTreeButtonView.BuildingTemplate, parent, scenes, offers);

    /// <summary>Shows while this factory's cash would pay for a point.</summary>
    /// <returns>The part that a tutorial may hide.</returns>
    public Node CreateSkillPointBubbleView(SceneManagementFacade scenes, CashSkillPointOffer offer) =>
        hud.CreateBubble(BubbleType.SkillpointPurchaseable, offer.IsAvailable, () => scenes.ToSkillTree(SkillTreeSceneAction.OpenShop));

    public void SetupSkillPointPurchasableView(Node button, IEnumerable<CashSkillPointOffer> offers) =>
        SetupView(button.GetComponentsInChildren<SkillPointPurchasableView>().Single(), view => view.Offers = offers);

    private OpenSkillTreeButtonView CreateEntry(
        Func<OpenSkillTreeButtonView> template, Node parent, SceneManagementFacade scenes, IEnumerable<CashSkillPointOffer> offers) =>
        SetupView(template, view =>
        {
            view.SetParent(parent);
            (view.EventBus, view.PanelSystem, view.Scenes) = (EventBus, panelSystem, scenes);
            SetupSkillPointPurchasableView(view.Node, offers);
        });
}
