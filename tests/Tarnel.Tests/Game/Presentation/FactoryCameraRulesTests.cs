/*
 * Checks who decides whether the factory camera may scroll, and when it is sent to the top. Each
 * test asks the scene's scope for a camera model and its controller, acts through the controller,
 * a panel or a level, and reads the outcome from the model.
 */
using Tarnel.Game.Presentation.Cameras;
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FactoryCameraRulesTests : EmptySceneTest
{
    [Fact]
    public void An_open_panel_holds_the_camera_whatever_others_ask_and_the_last_one_closing_frees_it()
    {
        var (model, controller) = Get<CameraMovementFactory>().CreateCameraMovementBundle();
        var panel = Get<PanelFactory>().CreatePanel();

        controller.SetCanScroll(false);
        Assert.False(model.CanScroll.Value);
        panel.Open();
        controller.SetCanScroll(true);
        Assert.False(model.CanScroll.Value);

        // The count of open panels has the last word, over a list that asked to hold the camera.
        controller.SetCanScroll(false);
        panel.Close(CloseSource.UiInteraction);
        Game.Step();
        Assert.True(model.CanScroll.Value);
    }

    /// <summary>
    /// Built at level 0, the step to 1 scrolls once and 2 and 3 add nothing; built at 1, none of
    /// the three scrolls.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_camera_goes_to_the_top_once_when_the_layout_assistant_first_arrives_and_not_for_one_already_there(
        int levelAtBuild, int scrolls)
    {
        var (model, controller) = Get<CameraMovementFactory>().CreateCameraMovementBundle();
        var level = new ReactiveProperty<int>(levelAtBuild);
        var heard = 0;
        // Subscribed before the assistant is built, so a scroll made by its constructor would be
        // counted too.
        model.OnScrollToTop.Subscribe(_ => heard++);
        using var assistant = new RecipeLayoutAssistantSkillCameraController(controller, level);

        level.Value = 1;
        level.Value = 2;
        level.Value = 3;

        Assert.Equal(scrolls, heard);
    }
}
