/*
 * Supplies the shared frame and the spinning stage from which a view's template builds its reward
 * screen.
 */
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>The dark screen on which new boosts are shown off; a tap anywhere closes it.</summary>
internal static class BoostShowcase
{
    /// <summary>
    /// The parts are built from the new view itself, so that their out arguments can fill its
    /// fields.
    /// </summary>
    public static TView Screen<TView>(Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new() => Ui.Screen<TView>(Layers.Banner, view =>
        [
            new Button().Named(nameof(Ui.Close)).Fill().Backed(new Flat(Palette.Ink.WithAlpha(0.98f))),
            Ui.Column(parts(view)).Wide(920).With(new PanelAppearAnimationView()),
            Ui.Text(LocalizationService.TapToContinue, TextStyles.Pale(36)).Pinned(Anchors.Bottom, 0, 240).With(Motion.Pulse(1.06f)),
        ]);

    /// <summary>
    /// The rays are handed back so that the view can tint them later to match what it shows.
    /// </summary>
    public static Node Stage(out Image rays, params IEnumerable<Node> reward) =>
        new Node([rays = Ui.Icon("ui/rays", 760).With(Motion.Spin(16)), .. reward]).High(720);
}
