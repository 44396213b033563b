using Tarnel.Game.Framework.Clocks.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Makes the two wall clocks.</summary>
public sealed class ClocksStep(
    ClockFactory clocks) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Clocks = clocks.CreateClocks(context.Factory, context.SalesModifiers);
    }
}
