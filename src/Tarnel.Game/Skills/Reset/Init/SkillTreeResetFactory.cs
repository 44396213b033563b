/*
 * Wires up the reset of the tree around one SkillTreeResetModel, which the panel's view, the
 * controller and the button all share. The panel is made first, because both the view's setup and
 * the controller take it. A yes in the view reaches the controller through the model alone, while
 * the button opens the panel by way of the controller's PanelController.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Skills.Reset.Views;

namespace Tarnel.Game.Skills.Reset.Init;

/// <summary>Makes the tree's reset with its panel and its button.</summary>
public sealed class SkillTreeResetFactory(SceneContext scene, SkillImporter prices, PanelFactory panels, PanelHelperFactory panelHelper)
    : AbstractFactory(scene)
{
    public void CreateSkillTreeReset(
        Node buttonParent, SkillTreeSavegame savegame, SkillSet skills, SuperCashController superCash, SkillPointController skillPoints)
    {
        var panel = panels.CreatePanel(stackable: false);
        var model = Own(new SkillTreeResetModel(savegame));
        panelHelper.SetupStandingPanel(SetupView(SkillTreeResetView.Template, view => view.Model = model), panel);
        var controller = Own(new SkillTreeResetController(model, panel, superCash, skillPoints, skills, prices));

        var button = SetupView(SkillTreeResetButtonView.Template, view => view.Model = model);
        button.SetParent(buttonParent);
        panelHelper.SetupOpenButton(button.Button, controller.PanelController);
    }
}
