/*
 * Sets up the camera and the skills on which much of the later building depends. Run needs the
 * slots model, the HUD and the skill points in the context. The skills must exist before the two
 * timed skills and the cash offers, because all three are made from them. WorkstationsStep later
 * reads WorkFasterSkill for the floor, and ShopOffersStep reads RaisePricesSkill for the sales
 * explanation.
 */
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Skills.Init;
using Tarnel.Game.Skills.PointShop.Init;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the camera, the skills and the skill-point purchases.</summary>
public sealed class CameraStep(
    CameraMovementFactory camera,
    SkillInitializationFactory skills,
    AllSkillsFactory bells,
    SkillPointShopFactory skillPointShop,
    PanelFactory panels) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.CameraMovement = camera.CreateCameraMovementBundle();
        context.CameraView = camera.SetupCameraMovementView(context.CameraMovement, context.SlotsModel, context.Hud);

        context.Skills = skills.CreateSkills(context.Payload, context.SkillPoints);
        context.WorkFasterSkill = CreateBell(context, FactorySpecificSkill.WorkFaster);
        context.RaisePricesSkill = CreateBell(context, FactorySpecificSkill.RaisePrices);
        context.LayoutAssistantPopup = panels.CreatePanel();
        context.SkillPointCashOffers = skillPointShop.CreateCashOffers(context.Payload, context.Skills, context.SkillPoints.Controller);
    }

    /// <summary>
    /// Looks the skill up by the current factory as well as by its kind, so the timer belongs to
    /// this factory's skill and its own savegame.
    /// </summary>
    private TimedSkillController CreateBell(FactoryBuildContext context, FactorySpecificSkill bell) =>
        bells.CreateTimedSkill(context.Skills[context.Factory, bell], context.FactorySavegame);
}
