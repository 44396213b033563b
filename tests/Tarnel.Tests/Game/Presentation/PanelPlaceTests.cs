using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Tests.Game.Presentation;

public sealed class PanelPlaceTests
{
    // Where a panel's centre stands when it opens, and the lowest its lower edge may come, in pixels of the view, y up.
    private const float Centre = (Viewport.Height / 2f) - 32;
    private const float Floor = Centre - (PanelFrame.FullHeight / 2);

    /// <summary>
    /// A panel opens centred. While it is open and its body grows or shrinks, its roof stays where it was, unless its lower edge would
    /// then leave the room of the tallest panel: then it rises only as far as it must. Reopened, it is centred again.
    /// </summary>
    [Theory]
    [InlineData(800, 400, false)]
    [InlineData(400, 800, false)]
    [InlineData(400, 1200, true)]
    public void A_panel_keeps_its_roof_while_its_body_changes_and_is_centred_when_it_reopens(float opened, float changed, bool onFloor)
    {
        using var game = TestGame.Load("new");
        game.Wait(1);
        var rows = new Node().Sized(600, opened);
        var frame = new PanelFrame([Ui.Title(() => "Title"), rows]);
        var root = new Node(frame.At(0, -32)).Fill().On(Layers.Debug);
        game.Stage.Scenes.Active.Root.Add(root);
        game.Wait(0.5);
        var (roof, height) = (frame.ScreenRect.Max.Y, frame.ScreenRect.Height);
        Assert.Equal(Centre, frame.ScreenRect.Center.Y, 0.5f);

        rows.High(changed);
        game.Step();
        var rect = frame.ScreenRect;
        Assert.Equal(changed - opened, rect.Height - height, 0.5f);
        if (onFloor)
        {
            Assert.Equal(Floor, rect.Min.Y, 0.5f);
            Assert.True(rect.Max.Y > roof, $"the roof at {rect.Max.Y:0}, {roof:0} when it opened");
        }
        else
        {
            Assert.Equal(roof, rect.Max.Y, 0.5f);
        }

        root.SetActive(false);
        game.Step();
        root.SetActive(true);
        game.Wait(0.5);
        Assert.Equal(Centre, frame.ScreenRect.Center.Y, 0.5f);
    }
}
