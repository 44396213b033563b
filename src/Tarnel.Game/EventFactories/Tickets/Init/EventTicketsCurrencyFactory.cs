/*
 * Puts the ticket model over the given savegame and its controller over that same model, both
 * owned by the scene, and returns them as a pair.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.EventFactories.Tickets.Init;

/// <summary>Makes the event tickets.</summary>
public sealed class EventTicketsCurrencyFactory(SceneContext scene) : AbstractFactory(scene)
{
    public McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> CreateEventTicketsCurrencyMcBundle(CurrencySavegame savegame)
    {
        var model = Own(new EventTicketsCurrencyModel(savegame));
        return new(model, Own(new EventTicketsCurrencyController(model)));
    }
}
