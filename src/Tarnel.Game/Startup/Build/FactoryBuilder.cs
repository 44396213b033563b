using Autofac;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Startup.Build;

/// <summary>
/// Runs the <see cref="BuildPlan"/> a step a frame, and a larger step a stage a frame, so that the loading screen stays alive.
/// </summary>
public sealed class FactoryBuilder(ILifetimeScope scope, IEventBus eventBus, CheatWiring? cheats = null)
{
    /// <param name="replaces">
    /// Whether the build takes the place of a factory that stood, in frames that the player sees; the first of a start runs behind
    /// the loading screen, where it makes far more and many short collections would only lengthen the start.
    /// </param>
    public IEnumerator Build(Factory factory, BaseSavegame savegame, bool replaces = false)
    {
        var context = new FactoryBuildContext(factory, savegame);
        cheats?.SetupGlobalCheats(savegame);
        scope.Resolve<SetupStep>().Run(context);
        using var collections = replaces ? new BuildCollections() : null;
        var addedFrames = 0;
        foreach (var (index, entry) in BuildPlan.Entries.Index())
        {
            eventBus.Publish(new GameLoadingProgressEvent((index + 1.0) / BuildPlan.Entries.Count, entry.Description));
            if (entry is { SharesFrame: false, IsSmall: true } && addedFrames > 0)
            {
                addedFrames--;
            }
            else if (!entry.SharesFrame)
            {
                collections?.EndFrame();
                yield return null;
            }

            switch (scope.Resolve(entry.Step))
            {
                case IStagedBuildStep staged:
                    foreach (var _ in staged.Run(context))
                    {
                        addedFrames++;
                        collections?.EndFrame();
                        yield return null;
                    }

                    break;
                case var step:
                    ((IBuildStep)step).Run(context);
                    break;
            }
        }

        cheats?.SetupFeatureCheats(context);
        eventBus.Publish(new FactoryBuiltEvent(context));
        yield return null;
        eventBus.Publish(new OnFactoryInitializedEvent());
        yield return null;
    }
}
