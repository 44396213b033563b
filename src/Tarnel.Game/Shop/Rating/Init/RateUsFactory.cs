/*
 * Builds the rating and feedback panels around one shared controller, so that declining in the
 * first can open the second. Callers get only the rating panel, as the controller opens the other.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Settings;
using Tarnel.Game.Shop.Rating.Views;
using Tarnel.Platform;

namespace Tarnel.Game.Shop.Rating.Init;

/// <summary>Makes the rating prompt and the request for feedback behind it.</summary>
public sealed class RateUsFactory(SceneContext scene, ServiceSettings links, PanelFactory panels, PanelHelperFactory panelHelper)
    : AbstractFactory(scene)
{
    public PanelController CreateRateUsPanel(MailController mail)
    {
        // Order matters: the controller takes both panels in its constructor, and each view needs
        // the controller.
        var (rating, feedback) = (panels.CreatePanel(), panels.CreatePanel());
        var controller = Own(new RateUsViewController(links.StorePageLink, mail, rating, feedback, EventBus));
        panelHelper.SetupStandingPanel(SetupView(RateUsView.Template, view => view.Controller = controller), rating);
        panelHelper.SetupStandingPanel(SetupView(RateUsFeedbackView.Template, view => view.Controller = controller), feedback);
        return rating;
    }
}
