using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.SuperWorkers.Assignments.Init;

/// <summary>Makes what keeps track of where each super worker works.</summary>
public sealed class SuperWorkerAssignmentFactory(SceneContext scene) : AbstractFactory(scene)
{
    /// <param name="savegame">All factories.</param>
    /// <param name="factory">The current factory.</param>
    /// <param name="slots">The slots of that factory, in the scene that builds them.</param>
    public SuperWorkerAssignmentController CreateSuperWorkerAssignmentController(
        AllFactoriesSavegame savegame, Factory factory, SlotsModel? slots = null)
    {
        var workstations =
            from each in savegame.AllFactories.Concat(savegame.AllEventFactories)
            from workstation in each.SlotsSavegame.GetWorkstationsSavegameData()
            select Own(new WorkstationSuperWorkerAssignmentModel(workstation, each.Factory.Value));
        return Own(new SuperWorkerAssignmentController(Own(new SuperWorkerAssignmentModel(workstations)), factory, slots));
    }
}
