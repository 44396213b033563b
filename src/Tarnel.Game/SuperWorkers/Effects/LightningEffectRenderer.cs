/*
 * Draws a short-lived jagged bolt as two lines, a coloured glow that holds a thinner core, so
 * switching the glow switches both. Origin and destination are stored until a trigger builds a new
 * path from them, shows it and starts the timer that hides it. Activating the view shows no bolt
 * by itself.
 */
namespace Tarnel.Game.SuperWorkers.Effects;

/// <summary>Flashes a jagged line to the market.</summary>
public sealed class LightningEffectRenderer : AbstractView, IEpicEffectRenderer
{
    private readonly Polyline _glow = new(0.2f);
    private readonly Polyline _core = new Polyline(0.07f).Tinted(Palette.Paper);
    private readonly SerialDisposable _hiding = new();
    private Vector2 _origin;

    public LightningEffectConfig Config { get; set; } = null!;

    public Vector2 Destination { get; set; }

    public static LightningEffectRenderer Template() =>
        Ui.Piece<LightningEffectRenderer>(view => new Node(view._glow.Holding(view._core).Named("Bolt")).On(Layers.WorldOverlay));

    public void SetColor(Color color) => _glow.Color = color;

    public void SetOrigin(Vector2 position) => _origin = position;

    void IEpicEffectRenderer.SetActive(bool isActive)
    {
        SetActive(isActive);
        _glow.SetActive(false);
    }

    public void Trigger()
    {
        if (!Node.IsActiveInHierarchy)
        {
            return;
        }

        // Ten units at a NodeDistance of 2 give five bends, so seven points with both ends; below
        // 2 units the bolt is straight.
        var bends = (int)(Vector2.Distance(_origin, Destination) / Config.NodeDistance);
        var innerPoints = Enumerable.Range(1, bends).Select(i => Vector2.Lerp(_origin, Destination, i / (bends + 2f)) + Jitter());
        // Filling the array runs the lazy query once, so glow and core share the same random
        // bends.
        Vector2[] points = [_origin, .. innerPoints, Destination];
        _glow.SetPoints(points);
        _core.SetPoints(points);
        _glow.SetActive(true);
        // Replacing the subscription cancels the earlier timer, which would otherwise cut a quick
        // second flash short.
        _hiding.Disposable = Timers.After(Config.ActiveTime).Subscribe(_ => _glow.SetActive(false));
    }

    protected override void Setup()
    {
        SetColor(Config.LightningColor);
        _glow.SetActive(false);
    }

    private Vector2 Jitter()
    {
        var random = Stage.Current.Random;
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The square root spreads the offsets evenly over a disc of radius Spread; without it they
        // would crowd the centre.
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle()) * Config.Spread;
    }
}
