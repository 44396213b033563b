/*
 * Assembles the social feature from models, controllers and views. CreateSocialPanelBundle makes
 * one status model and one login controller, builds the main panel around them, hangs the terms
 * and invite panels on two buttons inside that view, fills the friend list and last makes the HUD
 * button. CreateSocialPanelTutorial needs the finished bundle, because it watches the panel's
 * model and points at the HUD button, so the bundle has to be made first.
 */
using Tarnel.Game.Backend.Invites;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.Persons.Init;
using Tarnel.Game.Backend.Persons.Views;
using Tarnel.Game.Backend.SocialBoost;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.SocialPanel.Views;
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Progress;

namespace Tarnel.Game.Backend.SocialPanel.Init;

/// <summary>The social panel with the HUD button that opens it.</summary>
public sealed record SocialPanelBundle(PanelController Panel, SocialButtonView Button);

/// <summary>Makes the social panel with its terms and invite panels, and its tutorial.</summary>
public sealed class PlayfabSocialFactory(
    SceneContext scene,
    IConnectivityService connectivity,
    IPlayFabAccountLinkService accountLink,
    IFacebookService social,
    IGetSocialService invites,
    PlayfabSocialConfig config,
    PersonFactory persons,
    TutorialFactory tutorials,
    PanelFactory panels,
    IdleFeatureFactory idleFeatures,
    PanelHelperFactory panelHelper,
    ILogger logger) : AbstractFactory(scene)
{
    /// <summary>
    /// Each call makes a new model over the same services. Two such models agree with each other
    /// because they read the same sources, not because they share anything of their own.
    /// </summary>
    public PlayfabSocialStatusModel CreateSocialStatusModel(SocialBoostModel boost) =>
        Own(new PlayfabSocialStatusModel(connectivity, accountLink, social, boost));

    public SocialPanelBundle CreateSocialPanelBundle(PlayfabFriendsController friends, SocialBoostModel boost, Node buttonParent)
    {
        // This one instance goes to the view, the invite panel and the friend list, so that all
        // three react to the same login and connection state.
        var status = CreateSocialStatusModel(boost);
        var login = Own(new PlayfabSocialStatusController(social));
        var panel = panels.CreatePanel(useDarkFader: true);
        // The view's Setup subscribes to Status and writes into the model of LocalPerson, so both
        // must be in place before Setup runs. That is why they are assigned in this callback.
        var view = SetupView(SocialPanelView.Template, view =>
        {
            view.Status = status;
            SetupView(view.Boost, boostView => boostView.Model = boost);
            // The empty person only gives the row a model to start with. The view's Setup then
            // fills it from the status model's UserProfile.
            SetupView(persons.Showing(view.LocalPerson, new PersonDto()));
        });
        panelHelper.SetupStandingPanel(view, panel);
        // The connect button opens the terms and does not log in by itself. The login controller
        // goes to the terms view alone, whose accept button starts the login.
        CreateTermsPanel(login, view.ConnectButton);
        CreateInvitePanel(status, view.InviteButton);
        ShowFriends(Own(new PlayfabSocialPanelController(friends, status, panel, logger)), view.FriendListParent);

        var button = SetupView(SocialButtonView.Template, button => button.SetParent(buttonParent));
        panelHelper.SetupOpenButton(button.Button, panel);
        return new SocialPanelBundle(panel, button);
    }

    /// <summary>The tutorial also keeps the HUD button hidden until it starts.</summary>
    public TutorialModel CreateSocialPanelTutorial(PayloadSavegame payload, Factory factory, SocialPanelBundle socialPanel)
    {
        var model = tutorials.CreateGlobalTutorialModel(payload.AllTutorialsSavegame.SocialPanelTutorialSavegame, factory);
        // The progress is that of GeneralFactory, whichever factory is passed in, so the
        // tutorial's trigger does not depend on the factory that is open.
        var firstFactorySlots = FactoryProgress.Of(payload, Factory.GeneralFactory).FilledSlots;
        var controller = Own(new SocialPanelTutorialController(model, EventBus, firstFactorySlots, socialPanel.Panel.Model, config));
        tutorials.SetupTutorialView(controller, new(socialPanel.Button.Button) { Features = [socialPanel.Button.Node] });
        return model;
    }

    private void CreateTermsPanel(PlayfabSocialStatusController login, Button opener)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        var view = SetupView(TermsPanelView.Template, view => view.Controller = login);
        panelHelper.SetupStandingPanel(view, panel, view.AcceptButton);
        panelHelper.SetupOpenButton(opener, panel);
    }

    private void CreateInvitePanel(PlayfabSocialStatusModel status, Button opener)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        // The controller opens this overlay when an invitation goes out and closes it when the
        // call ends, fails or runs into the timeout. It also gets the invite panel itself, to
        // close it when the connection state changes.
        var controller = Own(new InvitePanelController(invites, status, panel, idleFeatures.CreateLoadingForegroundView()));
        panelHelper.SetupStandingPanel(SetupView(InvitePanelView.Template, view => view.Controller = controller), panel);
        panelHelper.SetupOpenButton(opener, panel);
    }

    private void ShowFriends(PlayfabSocialPanelController controller, Node parent)
    {
        // One list of rows lives across all loads, so that each new load can take away the rows of
        // the one before.
        var rows = Own(new ViewList());
        Own(controller.FriendLists.Subscribe(friends =>
        {
            // Each load brings the whole list and not a change to it, so without this the rows
            // would pile up: three friends followed by two would show five rows. An empty load
            // leaves no rows.
            rows.Clear();
            foreach (var friend in friends)
            {
                rows.Add(parent, persons.Showing(PersonItemView.RowTemplate(), friend));
            }
        }));
    }
}
