using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Steps;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Guidance;

public sealed class TutorialViewTests : SceneTest
{
    /// <summary>
    /// What a step shows in each of its states: its features from the moment it runs, its arrow only while it runs and the player can
    /// act, and a tap on its button finishes it only while it runs, and only through a view that has the step's controller.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.BeforeTutorial, false, false, false, TutorialState.BeforeTutorial)]
    [InlineData(TutorialState.BeforeTutorial, true, false, false, TutorialState.BeforeTutorial)]
    [InlineData(TutorialState.TutorialRunning, false, true, false, TutorialState.AfterTutorial)]
    [InlineData(TutorialState.TutorialRunning, true, true, true, TutorialState.AfterTutorial)]
    [InlineData(TutorialState.TutorialRunning, true, true, true, TutorialState.TutorialRunning, false)]
    [InlineData(TutorialState.AfterTutorial, true, true, false, TutorialState.AfterTutorial)]
    public void A_step_shows_its_features_and_its_arrow_and_takes_a_tap_by_its_state(
        TutorialState state, bool canAct, bool showsFeatures, bool points, TutorialState afterTap, bool hasController = true)
    {
        var (button, feature) = (new Button().Sized(300, 100), new Node().Sized(100, 100).At(0, -300));
        Show(new Node(button, feature).Sized(300, 100));
        var (step, arrow) = Build(new TutorialPlacement(button) { Features = [feature], Button = button }, hasController);

        step.TutorialModel.SetCurrentState(state);
        step.TutorialModel.SetIsUserActionExpected(canAct);
        Step(2);
        Assert.Equal((showsFeatures, points), (feature.IsActive, arrow.IsPointing));

        button.Click();
        Step(2);
        Assert.Equal(afterTap, step.TutorialModel.CurrentState.Value);
        Assert.Equal(points && afterTap == TutorialState.TutorialRunning, arrow.IsPointing);
    }

    /// <summary>The arrow waits for the step: a player who could act before it starts sees it come as it starts.</summary>
    [Fact]
    public void The_arrow_comes_as_the_step_starts_when_the_player_could_act_before()
    {
        var button = Show(new Button().Sized(300, 100));
        var (step, arrow) = Build(new TutorialPlacement(button));
        step.TutorialModel.SetIsUserActionExpected(true);
        Step(2);
        Assert.False(arrow.IsPointing);

        step.StartTutorial();
        Step(2);
        Assert.True(arrow.IsPointing);
    }

    /// <summary>As the step starts, its highlight shows white at its own size, swells as it turns to clear black, and goes.</summary>
    [Fact]
    public void The_highlight_of_a_starting_step_swells_from_white_to_clear_and_goes()
    {
        var button = Show(new Button().Sized(300, 100));
        var highlight = button.Add(new Image("ui/ring").Fill().Hidden());
        highlight.Color = Color.Black;
        var (step, _) = Build(new TutorialPlacement(button) { Highlights = [highlight] });

        step.StartTutorial();
        Step();
        Assert.True(highlight.IsActive);
        Assert.True(highlight.Color.R > 0.9f, $"starts white, not {highlight.Color}");

        Play(0.4);
        Assert.InRange(highlight.Scale.X, 1.5f, 3.5f);
        Assert.InRange(highlight.Color.R, 0.2f, 0.8f);

        Play(0.5);
        Assert.False(highlight.IsActive);
    }

    private (AbstractTutorialController Step, TutorialArrow Arrow) Build(TutorialPlacement placement, bool hasController = true)
    {
        var scene = new SceneContext(Scenes.Game, Scene.Root.Attach(new SceneRoot()), EventBus);
        var tutorials = new TutorialFactory(scene, new TutorialConfig(), new TutorialRecords());
        var step = new UnlockAfterFirstReimportActivationTutorial(
            tutorials.CreateTutorialModel(TutorialState.BeforeTutorial, Factory.GeneralFactory), EventBus);
        var view = tutorials.SetupTutorialView(step.TutorialModel, placement, hasController ? step : null);
        return (step, view.Node.SelfAndDescendants().OfType<TutorialArrow>().Single());
    }
}
