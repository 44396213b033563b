namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The controls that float over the map, which its names and notes slide aside for.</summary>
public sealed class MapLabelRoom
{
    private readonly List<Node> _obstacles = [];
    private (long Frame, float Floor, float Ceiling) _field = (-1, 0, 0);

    public IReadOnlyList<Node> Obstacles => _obstacles;

    public void Add(Node obstacle)
    {
        if (!_obstacles.Contains(obstacle))
        {
            _obstacles.Add(obstacle);
        }
    }

    public void Remove(Node obstacle) => _obstacles.Remove(obstacle);

    /// <summary>Where the words may stand, bottom and top, measured once a frame for all of them.</summary>
    public (float Floor, float Ceiling) FieldIn(long frame, Func<MapLabelRoom, (float Floor, float Ceiling)> measure)
    {
        if (_field.Frame != frame)
        {
            var (floor, ceiling) = measure(this);
            _field = (frame, floor, ceiling);
        }

        return (_field.Floor, _field.Ceiling);
    }
}
