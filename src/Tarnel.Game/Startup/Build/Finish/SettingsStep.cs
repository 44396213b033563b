using Tarnel.Game.Localization.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Settings.Init;
using Tarnel.Game.Shop.Coupons.Init;
using Tarnel.Game.Telemetry.Progress;
using Tarnel.Game.Telemetry.Progress.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes languages, achievements, the leaderboard, coupons and the settings.</summary>
public sealed class SettingsStep(
    LocalizationFactory localization,
    GameServicesFactory gameServices,
    CouponsFactory coupons,
    PanelHelperFactory panelHelper,
    SettingsFactory settings) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.LanguagePanel = localization.CreateLanguagePanel();
        context.SignInRequest = gameServices.CreateSignInRequest();
        gameServices.CreateScreens();
        gameServices.CreateReporters(context.Factory, FactoryProgress.AllOf(context.Payload));
        context.Settings = settings.CreateSettings(context.Hud.Slot(HudSlot.Settings), context.Mail, context.LanguagePanel, context.SignInRequest);
        panelHelper.SetupOpenButton(context.Settings.CouponButton, coupons.CreateCouponsPanel(context.SuperCashController));
    }
}
