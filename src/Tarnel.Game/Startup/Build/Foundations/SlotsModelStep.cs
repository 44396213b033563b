using Tarnel.Game.Production.Slots.Init;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the slots model and the rating tutorial.</summary>
public sealed class SlotsModelStep(
    SlotsFactory slots) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SlotsModel = slots.CreateSlotsModel(context.FactorySavegame.SlotsSavegame);
    }
}
