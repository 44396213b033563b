/*
 * Keeps a list of live particles, each given its start, velocity, life, size and spin at birth by
 * random picks from the ranges. Update ages them, drops the spent and emits what Rate owes; Draw
 * works out place, turn, size and opacity from the age alone. A changed range therefore touches
 * later particles only, while Gravity, EndScale, Sprite and Color act at once on those in flight.
 */
using SkiaSharp;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>
/// Throws off small sprites that fly, spin and fade. Ranges are (least, most); lengths are in the node's own coordinates.
/// </summary>
public sealed class ParticleEmitter(Sprite sprite) : Graphic, IUpdatable
{
    private readonly List<Particle> _particles = [];
    private float _owed;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>Particles a second; 0 emits only through <see cref="Emit"/>.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the area, around the origin, in which particles appear.</summary>
    public Vector2 Area { get; set => SetReach(ref field, value); }

    public Vector2 Seconds { get; set => SetReach(ref field, value); } = new(0.5f, 0.9f);

    public Vector2 Speed { get; set => SetReach(ref field, value); } = new(150, 400);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    public Vector2 ParticleSize { get; set => SetReach(ref field, value); } = new(32, 56);

    public Vector2 Spin { get; set; } = new(-180, 180);

    public Vector2 Gravity { get; set => SetReach(ref field, value); }

    /// <summary>A particle's size at the end of its life, as a factor.</summary>
    public float EndScale { get; set; } = 0.5f;

    protected internal override bool HasContent => _particles.Count > 0;

    /// <summary>
    /// The farthest flight, at top speed for the longest life with gravity's pull added, plus the
    /// largest size: by default 400 * 0.9 + 56 = 416 around the area.
    /// </summary>
    protected internal override Rect DrawBounds =>
        Rect.Around(Vector2.Zero, Area).Expand((Speed.Y + Gravity.Length() * Seconds.Y / 2) * Seconds.Y + ParticleSize.Y);

    public void Emit(int count)
    {
        for (var i = 0; i < count && IsActiveInHierarchy; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            var start = new Vector2(Pick(new(-0.5f, 0.5f)), Pick(new(-0.5f, 0.5f))) * Area;
            _particles.Add(new Particle(start, new Vector2(cos, sin) * Pick(Speed), Pick(Seconds), Pick(ParticleSize), Pick(Spin)));
        }
    }

    public void Clear() => _particles.Clear();

    public void Update(float deltaSeconds)
    {
        for (var i = 0; i < _particles.Count; i++)
        {
            _particles[i] = _particles[i] with { Age = _particles[i].Age + deltaSeconds };
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // The fraction carries over: at Rate 30 and 60 updates a second each one owes 0.5, so
        // every second update emits a particle.
        _owed += Rate * deltaSeconds;
        Emit((int)_owed);
        _owed %= 1;
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        foreach (var particle in _particles)
        {
            var progress = particle.Age / particle.Life;
            var position = particle.Start + (particle.Velocity + Gravity * particle.Age / 2) * particle.Age;
            // Size is the width, and the height follows the sprite's proportions: 40 with a 64 by
            // 32 sprite gives 40 by 20 at birth.
            var half = Sprite.Size / Sprite.Size.X * particle.Size * float.Lerp(1, EndScale, progress) / 2;
            painter.Canvas.Save();
            // Positions count from the node's middle with y up, but the canvas's y grows down,
            // hence the minus here and on the spin.
            painter.Canvas.Translate(size.X / 2 + position.X, size.Y / 2 - position.Y);
            painter.Canvas.RotateDegrees(-particle.Spin * particle.Age);
            // Opacity holds for two thirds of the life, then falls evenly: at progress 5/6 it is
            // half.
            painter.DrawSprite(
                Sprite,
                new SKRect(-half.X, -half.Y, half.X, half.Y),
                Color.WithAlpha(Color.A * Math.Min(1, 3 - 3 * progress)));
            painter.Canvas.Restore();
        }
    }

    protected override void OnActiveChanged() => Clear();

    private static float Pick(Vector2 range) => float.Lerp(range.X, range.Y, Stage.Current.Random.NextSingle());

    /// <summary>
    /// For the properties that DrawBounds reads; the others leave the bounds as they are.
    /// </summary>
    private void SetReach(ref Vector2 storage, Vector2 value)
    {
        storage = value;
        InvalidateDrawBounds();
    }

    private readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Life, float Size, float Spin, float Age = 0);
}
