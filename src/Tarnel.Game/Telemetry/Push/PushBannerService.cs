/*
 * Puts a banner on the persistent scene for each message the local push service shows, and removes
 * it when the next value arrives. A tap opens the message; without one, the notifications are
 * cleared after ShowTime.
 */
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Push.Views;
using Tarnel.Platform.Push;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Shows the local push service's due messages for a few seconds, over whichever scene is open.</summary>
public sealed class PushBannerService(LocalPushService push, PushTemplates templates) : AbstractDisposable, IInitializable
{
    private static readonly TimeSpan ShowTime = TimeSpan.FromSeconds(4);

    private readonly ViewList _banners = new();

    public void Initialize()
    {
        push.Shown.Subscribe(Show).AddTo(Disposer);
        _banners.AddTo(Disposer);
    }

    private void Show(PushMessage? message)
    {
        // Runs for null as well, so a null message just takes the banner away. A template id
        // without a known topic also leaves the screen empty.
        _banners.Clear();
        if (message is not null && templates.TopicOf(message.TemplateId) is { } topic)
        {
            var banner = _banners.Add(Stage.Current.Scenes.Persistent.Root, PushBannerView.Template(topic));
            // Tap and timer belong to the banner's own disposer, so that they end with it and do
            // not act on a later message.
            banner.Taps.Subscribe(_ => push.OpenShown()).AddTo(banner.Disposer);
            Timers.After(ShowTime).Subscribe(_ => push.ClearNotifications()).AddTo(banner.Disposer);
        }
    }
}
