using Autofac;
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Startup.Map;

/// <summary>
/// Builds the map in eight frames. The first opening of a run meets its code cold and takes several times as long as a later one,
/// which in one frame would stall it for 60 to 100 ms, and in five for some 25 ms a frame; a frame of it now builds for no more
/// than some 17 ms, so that a collection that falls on one of them stalls it less. A later opening shows seven frames later than it
/// could.
/// </summary>
public sealed class MapSceneInitializer(SceneRequest request, ILifetimeScope scope) : IStagedSceneInitializer
{
    /// <summary>
    /// The steps of each frame, in their order; the largest, the sea and the event's island, have a frame each, and those that take
    /// more frames of their own say where they go on in the next.
    /// </summary>
    private static readonly Type[][] Frames =
    [
        [typeof(MapShellStep)],
        [typeof(MapSkillsStep), typeof(MapIslandsStep)],
        [typeof(MapSuperWorkersStep), typeof(MapTutorialsStep), typeof(MapSkillTreeStep)],
        [typeof(MapEventStep)],
        [typeof(MapSocialStep)],
    ];

    public IEnumerator Build()
    {
        var context = new MapBuildContext(request);
        foreach (var (index, steps) in Frames.Index())
        {
            if (index > 0)
            {
                yield return null;
            }

            foreach (var step in steps)
            {
                switch (scope.Resolve(step))
                {
                    case IStagedMapStep staged:
                        foreach (var _ in staged.RunInStages(context))
                        {
                            yield return null;
                        }

                        break;
                    case var single:
                        ((IMapStep)single).Run(context);
                        break;
                }
            }
        }
    }
}
