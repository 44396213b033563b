/*
 * Turns the warehouse model into something that can be seen and that moves goods. Run applies the
 * skill effects, builds the view, then gathers crew and boosts for the transporter spawner, and
 * ends with the tutorials that point at the finished views. It reads context.Floor and
 * context.SlotsController, which WorkstationsStep sets, and context.WarehouseRequests from
 * WarehouseStep, so both must have run.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Buildings.Init;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Transporters.Init;
using Tarnel.Game.Production.Warehouses.Init;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the warehouse and its transporters.</summary>
public sealed class WarehousePanelStep(
    SkillEffectFactory skillEffects,
    BuildingFactory buildings,
    WarehouseFactory warehouses,
    ImportsSetup imports,
    WarehouseTutorialFactory tutorials,
    TransporterFactory transporters) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var warehouse = context.Warehouse;
        skillEffects.CreateWarehouseSkillEffects(context.Skills, warehouse.Values);
        context.WarehouseTransportedPerSecond = buildings.CreateTransportedPerSecond(warehouse, context.SlotsModel);
        (context.WarehouseView, var levelPanel) = warehouses.SetupWarehouseView(
            warehouse, context.WarehouseTransportedPerSecond, context.Floor);
        // Must come before the crew is made, since the crew reads context.ImportsPanel.
        imports.Run(context);

        var crew = new TransporterCrew(
            warehouse,
            context.Floor,
            context.SlotsModel,
            context.SlotsController,
            [levelPanel.Controller.Model, context.ImportsPanel.Model])
        {
            Frame = context.Hud,
        };
        // Three factors come from trophies, while the last is the floor's combined factor of skill
        // and active boost.
        var boosts = new TransporterBoosts(
            context.TrophyEffect(Trophy.WarehouseCapacity),
            context.TrophyEffect(Trophy.WarehouseLoadingSpeed),
            context.TrophyEffect(Trophy.WarehouseWalkingSpeed),
            context.Floor.WorkFasterFactor);
        transporters.CreateWarehouseTransporterSpawner(crew, boosts, context.WarehouseRequests);

        // Views[0] needs the crew to hold at least one view by now, so this stays after the
        // spawner that is given the crew.
        tutorials.CreateWarehouseTransporterTutorial(context.Factory, crew.Views[0]);
        tutorials.CreateWarehouseManagerTutorial(context.Factory, context.WarehouseView.ManagerView);
        tutorials.CreateWarehouseLevelTutorial(context.Factory, context.WarehouseView.LevelView.Node, context.ManagerPool);
    }
}
