using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Prestige.Research;

/// <summary>Leads through a research: the draw, the question whether to pay, and the trophy won.</summary>
public sealed class TrophyUnlockPanelController(
    TrophyUnlockController draw, PanelController panel, TrophyAward award, IEventBus eventBus) : AbstractController
{
    public void OpenTrophyUnlockPanel()
    {
        draw.SetupNextTrophyUnlock();
        panel.Open();
    }

    public void PurchaseTrophy()
    {
        // A trophy from the store may have arrived since the draw.
        if (award.Model.TrophyForSale.Value is { IsOwned: false } trophy)
        {
            // The trophy won is shown, with its fanfare, only once the stars for it have been paid: a purchase that fails shows none.
            trophy.Purchase.TryPurchase();
            if (trophy.IsOwned)
            {
                award.Panel.Open();
                eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
            }
        }

        panel.Close(CloseSource.UiInteraction);
    }
}
