using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.RewardSummaries.Init;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Presentation.FlyingParticles.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Prestige.Gates.Init;
using Tarnel.Game.Prestige.Offers.Init;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Resets.Init;
using Tarnel.Game.Prestige.Screens;
using Tarnel.Game.Prestige.Screens.Init;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Prestige.Trophies.Init;
using Tarnel.Game.Production.Counts.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.LimitedOffers.Init;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Skills.Init;
using Tarnel.Game.Startup.Events;

namespace Tarnel.Game.Startup;

/// <summary>Builds the prestige screen. The factory runs on beneath it, and goes on counting its own net worth.</summary>
public sealed class PrestigeSceneInitializer(
    SceneRequest request,
    IEventBus eventBus,
    HudFactory huds,
    PanelBackgroundFactory panelBackgrounds,
    FlyingParticlesFactory flyingParticles,
    CurrencyFactory currencies,
    SuperCashFactory superCashFactory,
    SkillPointFactory skillPoints,
    SkillInitializationFactory skillFactory,
    CountFactory counts,
    PrestigeFactory prestigeFactory,
    PrestigeSceneFactory screens,
    TrophyScreensFactory trophyScreens,
    PrestigeGuideFactory guide,
    LimitedOffersFactory limitedOffers,
    TrophyOffersFactory trophyOffers,
    CurrencyReceivedFactory summaries,
    SceneShopFactory store) : IStagedSceneInitializer
{
    private PayloadSavegame Payload => request.Savegame.PayloadSavegame;

    /// <summary>
    /// Builds the screen in five frames, so that its first opening stalls none for long: the counts and the bar, the prestige
    /// section, the trophies' panels, the cabinet, the offers above it and the guides, and last the frame that shows it with nothing
    /// else to build.
    /// </summary>
    public IEnumerator Build()
    {
        var savegame = Payload.GetFactorySavegame(request.Factory);
        var skills =
            skillFactory.CreateSkills(Payload, skillPoints.CreateSkillPointMcBundle(Payload.SkillTreeSavegame.SkillPointsSavegame));
        var prestige = prestigeFactory.CreatePrestige(savegame, skills);
        var superCash = superCashFactory.CreateSuperCashController(superCashFactory.CreateSuperCashModel(Payload.SuperCashSavegame));
        var salvages = counts.CreateCountBundle(savegame.PrestigeSavegame.SalvageCountSavegame);

        panelBackgrounds.CreatePanelBackground();
        SetupHud(prestige.Trophies.Stars.Model);
        yield return null;

        var screen = screens.SetupPrestigeView();
        var section = screens.SetupPrestigeSectionView(screen.PrestigeSectionParent, prestige);
        var confirmation = screens.SetupPrestigeConfirmPanelView(section.PrestigeButton, prestige);
        screens.SetupPrestigeInfoView(section.InfoButton, prestige);
        yield return null;

        var award = trophyScreens.SetupTrophySuccessfulView();
        var schedule = SetupOfferPurchases(prestige.Trophies, award);
        var research = trophyScreens.SetupTrophyUnlockPanelView(prestige.Trophies, award, salvages.Model);
        var upgrade = trophyScreens.SetupTrophyUpgradePanelView(prestige.Trophies, salvages, superCash);
        yield return null;

        var cabinet = trophyScreens.SetupPrestigeTrophySectionView(screen.PrestigeSectionParent, prestige.Trophies, research.Controller);
        trophyScreens.SetupAllTrophies(cabinet, upgrade.Controller);

        // The offers are made last, and stand between the prestige section and the trophies.
        trophyOffers.SetupPrestigeOffers(
            screen.PrestigeSectionParent, prestige.Trophies, schedule, Payload.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame);

        guide.CreatePrestigeTutorials(Payload, prestige, new(
            UnlockPrestige: [new(section.Purchase.TutorialArrow)],
            PrestigeOnce: [new(section.PrestigeButton), new(confirmation.TutorialArrow)],
            BuyTrophy: [new(cabinet.TutorialArrowParent), new(research.TutorialArrowParent)],
            UpgradeTrophy:
            [
                new(cabinet.UpgradeTutorialArrowParent) { TriggeredActions = [new TutoriaTriggeredScrollAction(screen.ScrollRect, 0.53f)] },
                new(upgrade.UpgradeTutorialArrowParent),
            ]));
        eventBus.Publish(new PrestigeSceneInitializedEvent());

        // The frame that shows the screen draws much of it for the first time; it has no building left to do.
        yield return null;
    }

    /// <summary>The bar counts the stars alone.</summary>
    private void SetupHud(CashModel stars)
    {
        var hud = huds.CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top);
        var particles = flyingParticles.CreateFlyingParticlesController();
        var starBuffer = currencies.CreateCurrencyBuffer(FlyingParticleType.PrestigeStar, particles);
        currencies.SetupCurrencyView(hud.Slot(HudSlot.Cash), stars, starBuffer, CurrencyViewType.Prestige, request.Factory);
    }

    /// <summary>What delivers the trophies that the screen's offers sell.</summary>
    private TrophiesLimitedOfferScheduleModel SetupOfferPurchases(TrophiesBundle trophies, TrophyAward award)
    {
        var schedule = limitedOffers.CreateTrophySchedule(Payload, request.Factory);
        trophyOffers.CreateTrophyItemProcessors(Payload, trophies, award, schedule);
        trophyOffers.CreateOfferRewardsBanner(summaries.CreateCurrencyReceivedViewController(), award);
        store.SetupPurchaseOverlay();
        return schedule;
    }
}
