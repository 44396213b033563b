/*
 * Draws the banner for one push topic, with an icon, the localized message and a tap area over the
 * whole of it.
 */
namespace Tarnel.Game.Telemetry.Push.Views;

/// <summary>A notification that fell due during play.</summary>
public sealed class PushBannerView : AbstractView
{
    /// <summary>
    /// Filled by Template through its out argument; Taps cannot be read before that.
    /// </summary>
    private Button _open = null!;

    public IObservable<Unit> Taps => _open.Clicks;

    public static PushBannerView Template(PushTopic topic) => Ui.Banner<PushBannerView>(view =>
    [
        Ui.Icon("icons/bell", Ui.BannerIcon),
        Ui.Body(() => LocalizationService.PushMessage(topic)).Named("Message").LeftAligned().Grow(),
        Ui.TapArea(out view._open).Fill(),
    ]);
}
