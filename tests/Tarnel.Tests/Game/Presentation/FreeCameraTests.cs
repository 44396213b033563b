/*
 * Checks a free camera by what a player does to it: drags, flicks and wheel turns go in through
 * Game, and the result is read back from Camera.Main. The constructor puts the camera strategy
 * over Picture, so tests that never name _camera still depend on it. xUnit builds a new instance
 * for each test, so no zoom or glide carries over.
 */
using Tarnel.Game.Presentation.Cameras.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FreeCameraTests : EmptySceneTest
{
    private static readonly Rect Picture = Rect.Around(new Vector2(10, 0), new Vector2(80, 160));
    private static readonly Vector2 Cursor = new(800, 1400);

    private readonly CameraScrollStrategy _camera;

    public FreeCameraTests() =>
        _camera = Get<CameraMovementFactory>().CreateFreeCamera(Picture, new ScrollConfig(), new CameraZoomConfig());

    [Fact]
    public void The_point_under_the_cursor_stays_there_through_a_zoom_and_a_drag()
    {
        var point = Camera.Main.ScreenToWorld(Cursor);
        Game.Wheel(2, Cursor);
        // Each wheel step takes one off the size: 35 at the start, less 2, gives 33.
        Assert.Equal(33, Camera.Main.OrthographicSize);
        Assert.Equal(0, Vector2.Distance(Cursor, Camera.Main.WorldToScreen(point)), 0.1f);
        Game.Drag(Cursor, new Vector2(600, 900));
        Assert.Equal(0, Vector2.Distance(new Vector2(600, 900), Camera.Main.WorldToScreen(point)), 0.1f);
        Assert.Equal(0, Game.Stage.Scenes.Find("Game")!.Camera.Y);
    }

    [Fact]
    public void A_zoom_to_the_size_the_camera_has_takes_its_time_and_holds_the_camera_still_meanwhile()
    {
        _camera.ZoomToDefault();
        Assert.True(_camera.IsAutoZooming);
        var before = Camera.Main.Position;
        Game.Drag(Cursor, new Vector2(600, 900));
        Assert.Equal(before, Camera.Main.Position);

        Game.Wait(0.5);
        Assert.False(_camera.IsAutoZooming);
        Assert.Equal(35, Camera.Main.OrthographicSize);
        // The very drag that was ignored during the zoom now moves the view, so it was the zoom
        // that held it.
        Game.Drag(Cursor, new Vector2(600, 900));
        Assert.NotEqual(before, Camera.Main.Position);
    }

    [Fact]
    public void The_view_stops_at_the_edge_of_the_picture_and_centres_on_a_smaller_one()
    {
        Game.Drag(new Vector2(100, 100), new Vector2(1000, 1800), isFlick: true);
        Game.Wait(1);
        Assert.Equal(0, Vector2.Distance(Picture.Min, Camera.Main.View.Min), 0.001f);
        // A hundred steps out from 35 would reach 135, but the size stops at 100, where the view
        // is larger than Picture and can only centre on it.
        Game.Wheel(-100, Cursor);
        Assert.Equal((100, Picture.Center), (Camera.Main.OrthographicSize, Camera.Main.Position));
    }

    [Fact]
    public void A_glide_goes_on_under_a_panel_that_opens_meanwhile()
    {
        Game.Drag(Cursor, new Vector2(700, 1150), isFlick: true);
        var released = Camera.Main.Position;
        Get<PanelFactory>().CreatePanel().Open();
        Game.Wait(1);
        Assert.True(Vector2.Distance(released, Camera.Main.Position) > 1);
    }

    [Fact]
    public void A_turn_of_the_wheel_zooms_a_gliding_view_without_stopping_the_glide()
    {
        Game.Drag(Cursor, new Vector2(700, 1150), isFlick: true);
        Game.Wheel(1, Cursor);
        // Zooming about the cursor moves the camera too, so the glide is measured from after the
        // wheel turn.
        var zoomed = Camera.Main.Position;
        Assert.Equal(34, Camera.Main.OrthographicSize);
        Game.Wait(1);
        Assert.True(Vector2.Distance(zoomed, Camera.Main.Position) > 0.05f);
    }

    [Fact]
    public void An_open_panel_stops_a_drag_but_not_the_wheel()
    {
        Get<PanelFactory>().CreatePanel().Open();
        var before = Camera.Main.Position;
        Game.Drag(Cursor, new Vector2(600, 900));
        Assert.Equal(before, Camera.Main.Position);
        Game.Wheel(2, Cursor);
        Assert.Equal(33, Camera.Main.OrthographicSize);
    }
}
