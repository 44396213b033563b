/*
 * Puts the settings panel together in one call: a controller over the injected services, a panel,
 * the view that shows both, and the two open buttons, one for the language panel and one for this
 * panel. The caller supplies the mail controller, the language panel and the sign-in request, so
 * these must exist first.
 */
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Settings.Views;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Platform;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Presentation.Settings.Init;

/// <summary>Makes the settings panel and its button.</summary>
public sealed class SettingsFactory(
    SceneContext scene,
    ServiceSettings links,
    AudioPlayerModel audio,
    IPushNotificationService push,
    ISocialPlatformAuthService signIn,
    IGameServices gameServices,
    IBackendPersistence backend,
    ISystemInfoService systemInfo,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public SettingsPanelView CreateSettings(
        Node buttonParent, MailController mail, PanelController languagePanel, PanelController signInRequest)
    {
        var controller = Own(new SettingsController(audio, push, signIn, gameServices, signInRequest));
        var panel = panels.CreatePanel();
        // Setup and Localize in the view read these properties, which start out null, so all five
        // are set together here.
        var settings = SetupView(SettingsPanelView.Template, view =>
            (view.Controller, view.Mail, view.Links, view.Backend, view.SystemInfo) = (controller, mail, links, backend, systemInfo));
        panelHelper.SetupOpenButton(settings.LanguageButton, languagePanel);
        panelHelper.SetupOpenButton(SetupView(SettingsButtonView.Template, view => view.SetParent(buttonParent)).Button, panel);
        return panelHelper.SetupStandingPanel(settings, panel);
    }
}
