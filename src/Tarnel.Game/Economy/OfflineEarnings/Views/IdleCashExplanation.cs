using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.OfflineEarnings.Views;

/// <summary>Picks the shares of the offline earnings that mean something to the player.</summary>
public sealed class IdleCashExplanation(SavedSalesModifiers boosters, ITutorialModel adCampaignTutorial)
{
    /// <param name="earnings">The figures of the time away.</param>
    /// <param name="idleCashIcon">The coin of the factory whose earnings these are, beside a clock.</param>
    /// <param name="factory">The factory whose earnings these are.</param>
    public IEnumerable<(Sprite Icon, string Name, double Amount)> GetLines(IdleModel earnings, Sprite idleCashIcon, Factory factory)
    {
        yield return (idleCashIcon, LocalizationService.IdleCash(), earnings.BaseIdleCash.Value);

        if (Owns(SalesModifierName.PermanentSalesBoost))
        {
            yield return ("shop/booster-2", LocalizationService.SalesCashClock(), earnings.PermanentSalesCashBoostBonus.Value);
        }

        if (Owns(SalesModifierName.PermanentIdleCashBoost))
        {
            yield return ("shop/booster-1", LocalizationService.IdleCashClock(), earnings.PermanentIdleCashBoostBonus.Value);
        }

        // The state, not the model's completion flag: the step is ended by the campaign button's own model, and this one's flag would
        // learn of it only at the next factory build, while the campaign's bonus already counts in the total.
        if (adCampaignTutorial.CurrentState.Value == TutorialState.AfterTutorial)
        {
            var loudspeaker = VisualsForAllFactoriesConfig.GetAdCampaignIcon(factory);
            yield return (loudspeaker, LocalizationService.AdCampaign(), earnings.AdCampaignIdleCashBonus.Value);
        }

        if (earnings.ConsumableBoostCashBonus.Value > 0)
        {
            yield return ("icons/boost", LocalizationService.BoostsSingular(), earnings.ConsumableBoostCashBonus.Value);
        }

        if (earnings.SocialBonus.Value > 0)
        {
            yield return ("icons/friends", LocalizationService.FriendsBoost(), earnings.SocialBonus.Value);
        }
    }

    private bool Owns(SalesModifierName booster) => boosters.PermanentSalesModifiers[booster].OwnershipModel.IsPurchased.Value;
}
