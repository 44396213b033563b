using Tarnel.Engine.Input;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Presentation;

public sealed class ButtonPressTests : SceneTest
{
    /// <summary>Pressed from the first frame to a tenth of a second after the release, at the same size throughout.</summary>
    [Fact]
    public void A_button_keeps_its_pressed_size_until_a_tenth_of_a_second_after_each_release()
    {
        var button = Show(Ui.Button(out _, Skin.Cash, () => "Go"));
        Step();
        var face = button.Children.Single(child => child.GetType().Name == "ButtonFace");
        var point = button.ScreenRect.Center;
        var resting = face.Scale;

        Send(new PointerMove(point), new PointerPress(IsDown: true));
        Step();
        var pressed = face.Scale;
        Assert.True(pressed.X < resting.X && pressed.Y < resting.Y, $"pressed at {pressed}");
        Play(0.5);
        Assert.Equal(pressed, face.Scale);

        Send(new PointerPress(IsDown: false));
        Step();
        Assert.Equal(pressed, face.Scale);

        // A new press before the snap back is pressed at once, and the first release's snap back comes all the same.
        Send(new PointerPress(IsDown: true));
        Assert.Equal(pressed, face.Scale);
        Play(0.05);
        Assert.Equal(resting, face.Scale);
        Send(new PointerPress(IsDown: false));
        Play(0.2);
        Assert.Equal(resting, face.Scale);
    }

    /// <summary>A button out of use, and a press that turns into a drag, are squeezed all the same until after the release.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Every_press_is_felt_until_a_tenth_of_a_second_after_its_release(bool isOutOfUse, bool drags)
    {
        var button = Show(Ui.Button(out _, Skin.Cash, () => "Go"));
        button.Interactable = !isOutOfUse;
        Step();
        var face = button.Children.Single(child => child.GetType().Name == "ButtonFace");
        var (point, resting) = (button.ScreenRect.Center, face.Scale);

        Send(new PointerMove(point), new PointerPress(IsDown: true));
        if (drags)
        {
            Send(new PointerMove(point + new Vector2(0, 200)));
        }

        Play(0.5);
        var held = face.Scale;
        Send(new PointerPress(IsDown: false));
        var released = face.Scale;
        Play(0.2);

        Assert.True(held.X < resting.X && held.Y < resting.Y, $"held at {held}");
        Assert.Equal((held, resting), (released, face.Scale));
    }
}
