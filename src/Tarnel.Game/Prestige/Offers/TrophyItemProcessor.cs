/*
 * Grants a bought trophy by showing it in the award panel and then setting its saved ownership, to
 * which other code subscribes.
 */
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Items.Processors;

namespace Tarnel.Game.Prestige.Offers;

/// <summary>Hands over a trophy from the shop, and shows it off.</summary>
public class TrophyItemProcessor(OwnershipSavegame ownership, TrophyEntry shown, TrophyAward award, IEventBus eventBus)
    : AbstractController, IItemProcessor
{
    public virtual void Purchase()
    {
        award.Model.UpdateTrophy(shown);
        eventBus.Publish(new PanelWasOpenedEvent());
        // The reward banner ignores a trophy purchase that arrives while this panel is hidden.
        award.Panel.Open();
        ownership.IsPurchased.Value = true;
    }
}
