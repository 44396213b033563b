/*
 * Makes one trophy award view and hands that same instance to both the processors of sold trophies
 * and the offer rewards banner, so the two paths show their trophies through one view.
 */
using Tarnel.Game.Prestige.Offers.Init;
using Tarnel.Game.Prestige.Trophies.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Lets the shop hand over the trophies that it sells.</summary>
public sealed class TrophyOffersSetup(TrophyScreensFactory screens, TrophyOffersFactory offers) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var award = screens.SetupTrophySuccessfulView();
        offers.CreateTrophyItemProcessors(context.Payload, context.Prestige.Trophies, award, context.TrophyOfferSchedule);
        offers.CreateOfferRewardsBanner(context.CurrencyReceived, award);
    }
}
