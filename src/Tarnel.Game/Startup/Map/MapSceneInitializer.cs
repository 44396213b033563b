using Autofac;
using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Startup.Map;

/// <summary>Builds the whole map in one frame.</summary>
public sealed class MapSceneInitializer(SceneRequest request, ILifetimeScope scope) : ISceneInitializer
{
    private static readonly Type[] Steps =
    [
        typeof(MapShellStep),
        typeof(MapSkillsStep),
        typeof(MapIslandsStep),
        typeof(MapSuperWorkersStep),
        typeof(MapTutorialsStep),
        typeof(MapSkillTreeStep),
        typeof(MapEventStep),
        typeof(MapSocialStep),
    ];

    public void Initialize()
    {
        var context = new MapBuildContext(request);
        foreach (var step in Steps)
        {
            ((IMapStep)scope.Resolve(step)).Run(context);
        }
    }
}
