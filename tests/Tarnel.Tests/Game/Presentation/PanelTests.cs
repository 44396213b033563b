/*
 * Runs panel controllers without views, against one PanelSystemModel that counts open panels, one
 * back button service and one event bus. Panels affect each other only through these shared
 * objects, so each controller in a test must be given the same ones. Closing is tried by the
 * fader, by the back button and by the panel itself, and the count must agree with what is
 * visible.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Tests.Game.Presentation;

public sealed class PanelTests : StageTest
{
    private readonly PanelSystemModel _system = new();
    private readonly BackButtonService _back = new();
    private readonly PanelBackgroundController _fader;

    public PanelTests()
    {
        _fader = new PanelBackgroundController(EventBus);
        _back.IsEnabled.Value = true;
    }

    [Fact]
    public void The_fader_closes_stacked_panels_from_the_top_down()
    {
        var (lower, upper) = (Open(stackable: true), Open(stackable: true));
        // Opening a panel that is already open must not count it again: the total stays 2.
        upper.Open();
        Assert.Equal(2, _system.OpenPanelCount.Value);
        _fader.CloseOpenPanel();
        Assert.Equal((true, false), (lower.IsVisible, upper.IsVisible));
        _fader.CloseOpenPanel();
        Assert.Equal(0, _system.OpenPanelCount.Value);
    }

    [Fact]
    public void A_panel_that_does_not_stack_replaces_the_others_and_the_fader_still_closes_it()
    {
        var (first, second) = (Open(stackable: true), Open(stackable: false));
        Assert.Equal((false, true, 1), (first.IsVisible, second.IsVisible, _system.OpenPanelCount.Value));
        _fader.CloseOpenPanel();
        Assert.False(second.IsVisible);
    }

    [Fact]
    public void A_panel_that_opens_another_as_it_closes_is_counted_down_once()
    {
        var (first, next) = (Open(stackable: false), new PanelController(EventBus, new VisibleModel(false), _system, _back, false, false));
        // The next panel does not stack, so it opens and replaces others while the first is still
        // closing. The count must go from 1 to 1; taking the first off twice would leave 0.
        first.BeforeClose.Subscribe(_ => next.Open());

        first.Close(CloseSource.UiInteraction);

        Assert.Equal((false, true, 1), (first.IsVisible, next.IsVisible, _system.OpenPanelCount.Value));
        next.Close(CloseSource.UiInteraction);
        Assert.Equal(0, _system.OpenPanelCount.Value);
    }

    [Fact]
    public void One_back_press_closes_every_panel_and_only_the_next_goes_further()
    {
        // Recording starts before the first press, so a press wrongly passed on would show.
        var unhandled = Record(_back.OnUnhandledPress);
        Open(stackable: true);
        Open(stackable: true);
        _back.Press();
        Assert.Equal(0, _system.OpenPanelCount.Value);
        Assert.Empty(unhandled);
        _back.Press();
        Assert.Single(unhandled);
    }

    [Fact]
    public void A_returnable_panel_returns_only_through_its_return_button()
    {
        var origin = Open(stackable: true);
        var panel = new ReturnablePanelController(EventBus, new VisibleModel(false), _system, _back, false, false);
        panel.Open(origin);
        panel.CloseAndReturn();
        Assert.True(origin.IsVisible);
        panel.Open(origin);
        // Back closes the panel without a return, and a later CloseAndReturn must not bring the
        // origin back.
        _back.Press();
        panel.CloseAndReturn();
        Assert.False(origin.IsVisible);
    }

    private PanelController Open(bool stackable)
    {
        var panel = new PanelController(EventBus, new VisibleModel(stackable), _system, _back, false, false);
        panel.Open();
        return panel;
    }
}
