/*
 * Creates the quit dialog and stores nothing in the context, so later steps cannot reach it from
 * there.
 */
using Tarnel.Game.Framework.Quitting.Init;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes the quit dialog.</summary>
public sealed class QuitAppStep(
    QuitAppFactory quit) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        quit.CreateQuitDialog();
    }
}
