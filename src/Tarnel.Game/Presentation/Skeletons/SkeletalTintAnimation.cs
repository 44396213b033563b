namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Cycles a colour through a gradient while it is active, and leaves it black when it is not.</summary>
/// <param name="paint">Puts the colour on whatever is to glow.</param>
/// <param name="gradient">The colour at a point from 0 to 1.</param>
/// <param name="speed">Cycles a second.</param>
public sealed class SkeletalTintAnimation(Action<Color> paint, Func<float, Color> gradient, float speed) : Behaviour, IUpdatable
{
    private float _time;

    public bool Active
    {
        get;
        set
        {
            (field, _time) = (value, 0);
            if (!value)
            {
                paint(Color.Black);
            }
        }
    }

    public void Update(float deltaSeconds)
    {
        if (Active)
        {
            _time += deltaSeconds * speed;
            if (_time > 1)
            {
                _time = 0;
            }

            paint(gradient(_time));
        }
    }
}
