/*
 * Builds the badge leaderboard under a given parent node and keeps its rows in step with the
 * ranking. The view decides by itself, from the status model, whether the list or a notice is
 * seen; the controller made here supplies only the ranked persons. Each new ranking empties the
 * row list and fills it again in the order received.
 */
using Tarnel.Game.Backend.BadgeLeaderboard.Views;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.Persons.Init;
using Tarnel.Game.Backend.SocialLogin;
using Tarnel.Game.Backend.SocialPanel;
using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.EventFactories.Badges;

namespace Tarnel.Game.Backend.BadgeLeaderboard.Init;

/// <summary>Fills the leaderboard area of the map's badges panel.</summary>
public sealed class EventBadgesLeaderboardFactory(
    SceneContext scene,
    IPlayFabAccountLinkService accountLink,
    ILeaderboardService leaderboard,
    IDeviceAuthenticationService authentication,
    PlayfabSocialConfig config,
    PersonFactory persons) : AbstractFactory(scene)
{
    public EventBadgesLeaderboardView CreateEventBadgesLeaderboard(
        Node parent, PlayfabSocialStatusModel status, TotalEventBadgesAmountModel total)
    {
        // The view's Setup reads all three models, so they have to be assigned before it runs.
        var view = SetupView(
            EventBadgesLeaderboardView.Template, view => (view.Status, view.TotalBadges, view.Config) = (status, total, config));
        view.SetParent(parent);
        var controller = Own(new EventBadgesLeaderboardController(accountLink, leaderboard, authentication, config));
        var rows = Own(new ViewList());
        Own(controller.Rankings.Subscribe(ranking =>
        {
            // A fetch after linking again replaces the rows: added below the old ones, every friend would stand there twice.
            rows.Clear();
            foreach (var item in ranking)
            {
                // The score goes in as a function, so that a row can ask for its text again in
                // another language.
                persons.AddRankedRow(
                    rows, view.ListRoot, item, () => LocalizationService.EventBadgesAmount(item.Person.TotalAmountOfBadges));
            }
        }));
        return view;
    }
}
