using Tarnel.Engine.Timing;
using Tarnel.Game.Presentation.Hud.Views;

namespace Tarnel.Game.Debug.Views;

/// <summary>
/// Shows how many pictures were drawn in the last second. Counting steps would tell nothing: a slow machine catches up on those.
/// It stands just under the middle of the top bar, where no screen keeps a button: only the world, or a list that scrolls, passes
/// under it, and taps go through it.
/// </summary>
public sealed class Fps : AbstractView, IUpdatable, IBackdrop
{
    private static readonly Flat Ground = new(Palette.Ink.WithAlpha(0.8f), Flat.Pill);

    private Label _rate = null!;
    private int _steps;
    private int _pictures;

    public static Fps Template() => Ui.Screen<Fps>(Layers.DebugNotice, view =>
    [
        Ui.Overlay(Ui.Text(out view._rate, TextStyles.Pale(24))).Sized(60, 36).Backed(view)
            .Anchored(Anchors.Top, 0, -(HudView.BarHeight + 8)),
    ]);

    public void Update(float deltaSeconds)
    {
        if (++_steps == GameTime.FramesPerSecond)
        {
            _rate.Text = $"{_pictures}";
            (_steps, _pictures) = (0, 0);
        }
    }

    public void Paint(Painter painter, Vector2 size)
    {
        _pictures++;
        Ground.Paint(painter, size);
    }
}
