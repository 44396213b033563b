/*
 * Connects the four prestige tutorials to the state they watch. CreatePrestigeTutorials takes the
 * prestige bundle apart, lays a TrophyGatesModel over two savegame records, has a
 * TrophyGatesController set it from the trophies, and then hands the gates and the factory's own
 * models to the tutorial factory. The gates come from the payload itself, not from one factory's
 * savegame, so a trophy bought in one factory counts in the others too.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Prestige.Gates.Init;

/// <summary>Where the arrows of the four prestige tutorials stand in one scene.</summary>
public sealed record PrestigeGuidePlaces(
    IEnumerable<TutorialPlacement> UnlockPrestige,
    IEnumerable<TutorialPlacement> PrestigeOnce,
    IEnumerable<TutorialPlacement> BuyTrophy,
    IEnumerable<TutorialPlacement> UpgradeTrophy);

/// <summary>Ties the tutorials from the first prestige to the first upgraded trophy to a factory's prestige.</summary>
public sealed class PrestigeGuideFactory(SceneContext scene, PrestigeTutorialFactory tutorials) : AbstractFactory(scene)
{
    public void CreatePrestigeTutorials(PayloadSavegame payload, PrestigeBundle prestige, PrestigeGuidePlaces places)
    {
        var (model, _, networth, feature, trophies) = prestige;
        var gates = Own(new TrophyGatesModel(payload.BoughtAtLeastOneTrophySavgame, payload.UpgradedAtLeastOneTrophySavegame));
        // Comes before the tutorials, so that the gates already reflect a trophy that is owned, or
        // above level 1, when the tutorials subscribe.
        Own(new TrophyGatesController(gates, trophies.All));

        tutorials.CreateUnlockPrestigeTutorialController(
            model.Factory, feature.Ownership, feature.Price, networth, model.MinimumNetworth, places.UnlockPrestige);
        tutorials.CreatePrestigeOnceTutorialController(
            model.Factory, model.CanPrestige, model.BestPrestigeCurrencyAmount, places.PrestigeOnce);
        tutorials.CreateBuyFirstTrophyTutorialController(
            model.Factory,
            model.BestPrestigeCurrencyAmount,
            trophies.TrophyPriceModel,
            trophies.Stars.Model,
            gates.BoughtAtLeastOneTrophy,
            places.BuyTrophy);
        tutorials.CreateUpgradeTrophyTutorial(
            model.Factory,
            gates.BoughtAtLeastOneTrophy,
            gates.UpgradeAtLeastOneTrophy,
            trophies.All.Select(trophy => trophy.LevelModel),
            trophies.All.Select(trophy => trophy.Ownership),
            places.UpgradeTrophy);
    }
}
