namespace Tarnel.Game.Startup.Map;

/// <summary>One feature's share of building the map.</summary>
public interface IMapStep
{
    void Run(MapBuildContext context);
}
