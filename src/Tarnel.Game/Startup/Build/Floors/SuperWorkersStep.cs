using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Abilities.Init;
using Tarnel.Game.SuperWorkers.Assignments.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the super workers' assignment, their screens and the chests of the shop.</summary>
public sealed class SuperWorkersStep(
    SuperWorkerAssignmentFactory assignment,
    EpicSuperWorkerFactory epics) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var assignments = assignment.CreateSuperWorkerAssignmentController(context.Payload.AllFactoriesSavegame, context.Factory, context.SlotsModel);
        context.Crew = new SuperWorkerCrew(context.SuperWorkers, assignments, epics.CreateAbilities(assignments.Model));
    }
}
