using SkiaSharp;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// The enamel key of a button or toggle: it lights up under the pointer, and while pressed it sinks into its rim. From every press
/// until a moment after its release it is squeezed to a set size, on a button out of use too, and through a drag that began on it,
/// so that the finger always sees that it was felt. Each release brings the size back on its own time, even under a press that came
/// in between.
/// </summary>
internal sealed class ButtonFace : Overlay, IBackdrop
{
    private const float Outline = 6;
    private const float Travel = 8;

    private static readonly Vector2 PressedSize = new(0.95f);
    private static readonly TimeSpan SnapBackDelay = TimeSpan.FromSeconds(0.1);

    private readonly Node _content;
    private readonly Vector2 _restingSize;
    private Ramp _ramp = Skin.Plain;
    private bool _isLit;
    private bool _isPressed;
    private float _depth;

    public ButtonFace(Node content)
        : base(content)
    {
        _content = content;
        (FillsWidth, FillsHeight, Backdrop) = (true, true, this);
        Padding = new Edges(20, 8, 20, 18);
        _restingSize = Scale;
    }

    public float Radius { get; set; } = 24;

    public float CornerRadius => Radius;

    /// <summary>The ink outline around the key, and the lip it rests on.</summary>
    public Edges RimAt(Vector2 size) => new(Outline, Outline, Outline, LipOf(size.Y));

    /// <summary>How high the lip is that the key of a face of that height rests on, from the face's lower edge.</summary>
    public static float LipOf(float height) => (height < 100 ? 11 : 14) + (Outline / 2);

    /// <summary>How far the soft shadow under the key shows below the face's lower edge, while the key is not pressed.</summary>
    public const float ShadowBelow = ShadowDrop - (Outline / 2);

    /// <summary>How far the shadow reaches below the key's outline, which it shows from under.</summary>
    private const float ShadowDrop = 10;

    public void Show(Ramp ramp, Button button)
    {
        _ramp = button.Interactable ? ramp : Palette.Off;
        _isLit = button is { IsHovered: true, Interactable: true, LooksPressed: false };
        var isPressed = button is { LooksPressed: true, Interactable: true };
        if (isPressed == _isPressed)
        {
            return;
        }

        _isPressed = isPressed;
        this.KillTweens(complete: true);
        var (from, to) = (_depth, isPressed ? Travel : 0);
        Tween.Run(isPressed ? 0.06f : 0.14f, t => _content.Y = -(_depth = float.Lerp(from, to, t)), this);
    }

    /// <summary>Squeezes the key on each press of the button, and gives it its size back a moment after each release.</summary>
    public void Squeeze(Button button)
    {
        button.PointerDowns.Subscribe(_ => Scale = PressedSize);
        button.PointerUps.Subscribe(_ => Timers.After(SnapBackDelay).Subscribe(_ => Scale = _restingSize));
    }

    public void Paint(Painter painter, Vector2 size) => painter.Draw(new Look(size, _ramp, Radius, _depth, _isLit, _isPressed));

    private readonly record struct Look(Vector2 Size, Ramp Ramp, float Radius, float Depth, bool IsLit, bool IsPressed) : IStillDrawing
    {
        public SKRect Bounds => new(0, 0, Size.X, Size.Y + 8);

        public void Paint(Painter painter)
        {
            var lip = LipOf(Size.Y) - (Outline / 2);
            var key = new SKRect(Outline / 2, Outline / 2 + Depth, Size.X - Outline / 2, Size.Y - Outline / 2);
            var top = key with { Bottom = key.Bottom - lip + Depth };
            var tone = IsLit ? Color.Lerp(Ramp.Base, Ramp.Light, 0.45f) : Color.Lerp(Ramp.Base, Ramp.Shade, 0.3f * Depth / Travel);

            painter.RoundRect(key with { Top = key.MidY, Bottom = key.Bottom + ShadowDrop - Depth }, Radius, painter.Fill(Palette.Shadow));
            painter.RoundRect(key, Radius, painter.Fill(Ramp.Shade));
            painter.RoundRect(top, Radius, painter.Fill(IsPressed ? tone : Ramp.Light));
            using var sheen = painter.VerticalGradient(top.Top, top.MidY, Color.Lerp(tone, Ramp.Light, IsPressed ? 0 : 0.45f), tone);
            painter.RoundRect(top with { Top = top.Top + 7 }, Radius - 2, painter.Fill(sheen));
            painter.RoundRect(key, Radius, painter.Stroke(Palette.Ink, Outline));
            if (!IsPressed)
            {
                var reach = Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2) * 1.7f;
                painter.Canvas.DrawArc(
                    SKRect.Create(15, 16, reach, reach),
                    192,
                    62,
                    useCenter: false,
                    painter.Stroke(Palette.Paper.WithAlpha(0.85f), 5));
            }
        }
    }
}
