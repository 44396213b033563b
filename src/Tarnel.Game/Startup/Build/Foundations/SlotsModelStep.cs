/*
 * Loads the slots of this factory into the model that the camera, warehouse and workstation steps
 * share, then hands it to the rating tutorial with the existing panel.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Production.Slots.Init;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the slots model and the rating tutorial.</summary>
public sealed class SlotsModelStep(
    SlotsFactory slots,
    FeatureTutorialFactory tutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SlotsModel = slots.CreateSlotsModel(context.FactorySavegame.SlotsSavegame);
        tutorials.CreateRateUsTutorialController(context.SlotsModel, context.RateUsPanel);
    }
}
