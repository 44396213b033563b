namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>
/// Runs its node's colour through evenly spaced stops, <paramref name="speed"/> times a second, starting again from the first stop
/// each time it passes the last.
/// </summary>
public sealed class ImageColorAnimation(float speed, params IReadOnlyList<Color> stops) : Behaviour, IUpdatable
{
    private float _time;

    public void Update(float deltaSeconds)
    {
        _time += deltaSeconds * speed;
        if (_time > 1)
        {
            _time = 0;
        }

        var place = _time * (stops.Count - 1);
        var stop = (int)place;
        GetComponent<Graphic>().Color = Color.Lerp(stops[stop], stops[Math.Min(stop + 1, stops.Count - 1)], place - stop);
    }
}
