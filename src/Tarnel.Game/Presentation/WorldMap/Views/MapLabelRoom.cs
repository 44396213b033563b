namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The controls that float over the map, which its names and notes slide aside for.</summary>
public sealed class MapLabelRoom
{
    private readonly List<Node> _obstacles = [];
    private readonly List<StaysReadableOnMap> _words = [];
    private (long Frame, List<BarPart> Parts) _bars = (-1, []);

    public IReadOnlyList<Node> Obstacles => _obstacles;

    /// <summary>The islands' words that show on the map, each of which may stand in the way of another island's bubble.</summary>
    public IReadOnlyList<StaysReadableOnMap> Words => _words;

    public void Add(StaysReadableOnMap words)
    {
        if (!_words.Contains(words))
        {
            _words.Add(words);
        }
    }

    public void Remove(StaysReadableOnMap words) => _words.Remove(words);

    public void Add(Node obstacle)
    {
        if (!_obstacles.Contains(obstacle))
        {
            _obstacles.Add(obstacle);
        }
    }

    public void Remove(Node obstacle) => _obstacles.Remove(obstacle);

    /// <summary>
    /// What the bars across the view show, each part on its own, measured once a frame for all the words: a bar itself, or a picture
    /// or word on it, which may stand out above or below it.
    /// </summary>
    public IReadOnlyList<BarPart> BarsIn(long frame, Func<MapLabelRoom, List<BarPart>> measure)
    {
        if (_bars.Frame != frame)
        {
            _bars = (frame, measure(this));
        }

        return _bars.Parts;
    }
}

/// <param name="Rect">Where the part stands on the screen.</param>
/// <param name="IsBottom">Whether it belongs to a bar across the bottom of the view, rather than across its top.</param>
/// <param name="IsBar">Whether it is the bar itself, rather than what stands on it.</param>
public readonly record struct BarPart(Rect Rect, bool IsBottom, bool IsBar);
