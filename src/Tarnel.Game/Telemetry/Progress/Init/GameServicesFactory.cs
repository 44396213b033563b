using Tarnel.Game.Backend.BadgeLeaderboard;
using Tarnel.Game.Backend.Persons;
using Tarnel.Game.Backend.Persons.Init;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Progress.Achievements;
using Tarnel.Game.Telemetry.Progress.Views;
using Tarnel.Platform;
using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Telemetry.Progress.Init;

/// <summary>Makes the reports to the game services, the request to sign in, and the two screens of the local profile.</summary>
public sealed class GameServicesFactory(
    SceneContext scene,
    LocalGameServices services,
    IAchievementData achievements,
    IDebugService debug,
    ServiceSettings settings,
    PersonFactory persons,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public void CreateReporters(Factory openFactory, IReadOnlyList<FactoryProgress> factories)
    {
        Own(new AchievementController(services, achievements, openFactory, factories));
        Own(new LeaderboardController(services, settings.LeaderboardId, debug, factories));
    }

    /// <summary>The panel for a player who asks for the achievements or the leaderboard while signed out.</summary>
    public PanelController CreateSignInRequest()
    {
        var panel = panels.CreatePanel();
        var view = SetupView(SignInRequestView.Template);
        panelHelper.SetupStandingPanel(view, panel, view.CloseButton);
        return panel;
    }

    /// <summary>Each screen is built when it is asked for, so it shows the profile as it stands.</summary>
    public void CreateScreens()
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        var views = Own(new ViewList());
        Own(services.ScreenRequested.Subscribe(screen =>
        {
            views.Clear();
            // The lists stand at once, as the other dialogs that the settings open do.
            var list = screen == GameServicesScreen.Achievements ? CreateAchievements(views) : CreateScores(views);
            panelHelper.SetupStandingPanel(list, panel);
            panel.Open();
        }));
    }

    private AbstractView CreateAchievements(ViewList views) =>
        views.Add(SceneRoot.Node, AchievementsView.Template(goal => services.IsUnlocked(achievements.AchievementId(goal.Achievement))));

    private ScoreboardView CreateScores(ViewList views)
    {
        var view = views.Add(SceneRoot.Node, ScoreboardView.Template());
        var ranking = services.Ranking(settings.LeaderboardId);
        foreach (var line in ranking)
        {
            var person = new PersonDto { Name = line.Name, IconUrl = line.AvatarUrl };
            var item = new LeaderboardItemModel(person, 1 + ranking.Count(other => other.Score > line.Score), line.IsPlayer);
            persons.AddRankedRow(views, view.ListRoot, item, () => LocalizationService.Amount(line.Score, false));
        }

        return view;
    }
}
