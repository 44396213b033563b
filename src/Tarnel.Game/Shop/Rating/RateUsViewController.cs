using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Settings;

namespace Tarnel.Game.Shop.Rating;

/// <summary>What the answers to the rating prompt lead to. Nothing is stored about them.</summary>
public sealed class RateUsViewController(
    string storePage, MailController mail, PanelController ratingPanel, PanelController feedbackPanel, IEventBus eventBus)
    : AbstractController
{
    private readonly Subject<Unit> _storePageNotOpened = new();
    private readonly Subject<Unit> _mailNotSent = new();

    /// <summary>Comes when the store page could not be opened, once the rating panel is back to say so.</summary>
    public IObservable<Unit> StorePageNotOpened => _storePageNotOpened;

    /// <summary>Comes when no mail program took the feedback, once its panel is back to say so.</summary>
    public IObservable<Unit> MailNotSent => _mailNotSent;

    // Each answer closes its panel before the page or the mail is tried: a link that is refused answers at once, and brings the
    // panel straight back to say so.
    public void Rate()
    {
        Close(ratingPanel, AudioName.UIInteract);
        if (storePage.Length > 0)
        {
            Stage.Current.OpenLink(storePage, () => Reopen(ratingPanel, _storePageNotOpened));
        }
        else
        {
            Reopen(ratingPanel, _storePageNotOpened);
        }
    }

    public void DeclineRating()
    {
        ratingPanel.Close(CloseSource.UiInteraction);
        feedbackPanel.Open();
        eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
    }

    public void SendFeedback()
    {
        Close(feedbackPanel, AudioName.UIInteract);
        mail.SendMail(() => Reopen(feedbackPanel, _mailNotSent));
    }

    public void DeclineFeedback() => Close(feedbackPanel, AudioName.UIInteract);

    /// <summary>
    /// Brings an answered panel back to say that what it asked for could not be opened, so that another answer can be given.
    /// </summary>
    private void Reopen(PanelController panel, Subject<Unit> told)
    {
        if (!Disposer.IsDisposed)
        {
            panel.Open();
            told.OnNext(Unit.Default);
        }
    }

    private void Close(PanelController panel, AudioName sound)
    {
        panel.Close(CloseSource.UiInteraction);
        eventBus.Publish(new PlayAudioEvent(sound));
    }
}
