/*
 * Builds the services a player reaches from the settings, then the settings panel that links to
 * them. The language panel and the sign-in request are made first because CreateSettings takes
 * both, and the coupon button exists only once that panel does. Mail, SuperCashController and
 * CameraView must already be in the context.
 */
using Tarnel.Game.Localization.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Settings.Init;
using Tarnel.Game.Shop.Coupons.Init;
using Tarnel.Game.Telemetry.Progress;
using Tarnel.Game.Telemetry.Progress.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes languages, achievements, the leaderboard, coupons and the settings, then sets the camera where a factory opens.</summary>
public sealed class SettingsStep(
    LocalizationFactory localization,
    GameServicesFactory gameServices,
    CouponsFactory coupons,
    PanelHelperFactory panelHelper,
    SettingsFactory settings) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var languages = localization.CreateLanguagePanel();
        var signInRequest = gameServices.CreateSignInRequest();
        gameServices.CreateScreens();
        gameServices.CreateReporters(context.Factory, FactoryProgress.AllOf(context.Payload));
        var panel = settings.CreateSettings(context.Hud.Slot(HudSlot.Settings), context.Mail, languages, signInRequest);
        panelHelper.SetupQuietOpenButton(panel.CouponButton, coupons.CreateCouponsPanel(context.SuperCashController));
        // The opening position depends on the factory and on its slot level, which is read once
        // from the savegame at this point.
        context.CameraView.ScrollToInitialPosition(context.Factory, context.FactorySavegame.SlotsSavegame.LevelSavegame.Level.Value);
    }
}
