namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The controls that float over the map, which its names and notes slide aside for.</summary>
public sealed class MapLabelRoom
{
    private readonly List<Node> _obstacles = [];

    public IReadOnlyList<Node> Obstacles => _obstacles;

    public void Add(Node obstacle)
    {
        if (!_obstacles.Contains(obstacle))
        {
            _obstacles.Add(obstacle);
        }
    }

    public void Remove(Node obstacle) => _obstacles.Remove(obstacle);
}
