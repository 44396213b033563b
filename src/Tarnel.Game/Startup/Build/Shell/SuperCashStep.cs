/*
 * Creates super cash and event tickets from the payload savegame, gives each a buffer tied to its
 * flying particles, and shows super cash in the HUD. It reads FlyingParticles and Hud from the
 * context, so ConfirmationStep and HudStep must run before it.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.EventFactories.Tickets.Init;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Presentation.Hud;

namespace Tarnel.Game.Startup.Build.Shell;

/// <summary>Makes super cash and event tickets.</summary>
public sealed class SuperCashStep(
    CurrencyFactory currencies,
    EventTicketsCurrencyFactory tickets,
    SuperCashFactory superCash) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SuperCashBuffer = currencies.CreateCurrencyBuffer(FlyingParticleType.SuperCash, context.FlyingParticles);
        context.SuperCashModel = superCash.CreateSuperCashModel(context.Payload.SuperCashSavegame);
        context.SuperCashController = superCash.CreateSuperCashController(context.SuperCashModel);
        context.EventTickets = tickets.CreateEventTicketsCurrencyMcBundle(context.Payload.EventTicketsCurrencySavegame);
        context.EventTicketsBuffer = currencies.CreateCurrencyBuffer(FlyingParticleType.EventTickets, context.FlyingParticles);

        // Comes last because the view takes both the model and the buffer made above. Event
        // tickets get no view in this step.
        context.SuperCashView = currencies.SetupCurrencyView(
            context.Hud.Slot(HudSlot.SuperCash),
            context.SuperCashModel,
            context.SuperCashBuffer,
            CurrencyViewType.SuperCash,
            context.Factory,
            hasShop: true);
    }
}
