namespace Tarnel.Game.Startup.Map;

/// <summary>One feature's share of building the map.</summary>
public interface IMapStep
{
    void Run(MapBuildContext context);
}

/// <summary>
/// A share of building the map that is too much for one frame. Each item it yields ends a frame, and the step goes on in the next.
/// </summary>
public interface IStagedMapStep : IMapStep
{
    IEnumerable<Unit> RunInStages(MapBuildContext context);

    void IMapStep.Run(MapBuildContext context)
    {
        foreach (var _ in RunInStages(context))
        {
        }
    }
}
