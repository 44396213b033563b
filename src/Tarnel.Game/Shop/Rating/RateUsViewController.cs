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
    public void Rate()
    {
        if (storePage.Length > 0)
        {
            Stage.Current.OpenLink(storePage);
        }

        Close(ratingPanel, AudioName.UIInteract);
    }

    public void DeclineRating()
    {
        ratingPanel.Close(CloseSource.UiInteraction);
        feedbackPanel.Open();
        eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
    }

    public void SendFeedback()
    {
        mail.SendMail();
        Close(feedbackPanel, AudioName.UIInteract);
    }

    public void DeclineFeedback() => Close(feedbackPanel, AudioName.UIInteract);

    private void Close(PanelController panel, AudioName sound)
    {
        panel.Close(CloseSource.UiInteraction);
        eventBus.Publish(new PlayAudioEvent(sound));
    }
}
