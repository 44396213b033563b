/*
 * Sends raw touches and pointer presses into the game and checks what they become: a pinch, a drag
 * with its glide, a click, a hold or a hard press. The test class doubles as the pressure sensor,
 * so a test sets the force it wants before or during a press. The helpers at the end queue one
 * input event per frame, and what the buttons report is collected as words, so that its order can
 * be compared too.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Clicking;
using Tarnel.Game.Presentation.Clicking.Init;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.Scrolling.Controls;
using Tarnel.Platform.Pressure;

namespace Tarnel.Tests.Game.Presentation;

public sealed class TouchTests : EmptySceneTest, ITouchPressure
{
    /// <summary>
    /// Two fingers at the same height, 400 apart, so their spread is purely horizontal.
    /// </summary>
    private static readonly Vector2 Left = new(400, 1200);
    private static readonly Vector2 Right = new(800, 1200);

    /// <summary>
    /// Tests that need a screen without pressure switch this off before they build the button.
    /// </summary>
    public bool IsSupported { get; private set; } = true;

    public float Force { get; private set; }

    public float MaxForce => 6;

    [Fact]
    public void A_pinch_zooms_about_the_fingers_and_the_finger_that_stays_drags_on_without_a_jump()
    {
        using var disposer = new Disposer();
        var camera = Camera.Main;
        var picture = Rect.Around(Vector2.Zero, new Vector2(400));
        new CameraScrollStrategy(camera, picture, new(), new CameraTouchControl(disposer), new CameraTouchZoom(camera, new()))
            .AddTo(disposer);
        var pinched = camera.ScreenToWorld((Left + Right) / 2);
        // Each finger moves outwards by a hundredth of the window's width and both go up by 50, so
        // one frame both zooms and pans.
        var (spread, lift) = (new Vector2(Viewport.Width / 100f, 0), new Vector2(0, 50));

        Fingers(Began(Left));
        Fingers(Moved(Left, lift - spread), Moved(Right, lift + spread));

        // The spread grows by two hundredths of the width, which takes 16 off the size of 35 and
        // leaves 19.
        Assert.Equal(35 - 16, camera.OrthographicSize, 0.01f);
        // The world point that lay midway between the fingers must still lie there after both have
        // moved up.
        Assert.Equal(0, Vector2.Distance((Left + Right) / 2 + lift, camera.WorldToScreen(pinched)), 0.1f);

        var grabbed = camera.ScreenToWorld(Right);
        // A frame with one finger and no movement lets the drag take hold again where that finger
        // is; a jump would show as a shift of the grabbed point.
        Fingers(Moved(Right, Vector2.Zero));
        Fingers(Moved(Right, lift));
        // Resting for a frame before lifting leaves no last movement to glide on, so the point can
        // be compared exactly after a second.
        Fingers(new Touch(Right + lift, Vector2.Zero, TouchPhase.Stationary));
        Fingers(new Touch(Right + lift, Vector2.Zero, TouchPhase.Ended));
        Game.Wait(1);
        Assert.Equal(0, Vector2.Distance(Right + lift, camera.WorldToScreen(grabbed)), 0.1f);
    }

    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(0.05f, true)]
    public void A_drag_of_the_free_camera_glides_on_for_half_a_second_only_if_its_last_move_passed_the_sensitivity(
        float lastMove, bool glides)
    {
        using var disposer = new Disposer();
        var camera = Camera.Main;
        var picture = Rect.Around(Vector2.Zero, new Vector2(400));
        new CameraScrollStrategy(camera, picture, new(), new CameraTouchControl(disposer), new CameraTouchZoom(camera, new()))
            .AddTo(disposer);
        // One world unit in pixels, so the last moves of the cases are 0.02 and 0.05 units, one on
        // each side of the sensitivity.
        var step = new Vector2(0, camera.PixelsPerUnit);

        Fingers(Began(Left));
        Fingers(Moved(Left, step));
        Fingers(Moved(Left + step, step * lastMove));
        Fingers(new Touch(Left + step * (1 + lastMove), Vector2.Zero, TouchPhase.Ended));
        // Four positions are compared, at 0, 0.4, 0.6 and 1.1 seconds after the release: the
        // camera still creeps between the second and third, and stands still between the third and
        // fourth.
        var released = camera.Position;
        Game.Wait(0.4);
        var late = camera.Position;
        Game.Wait(0.2);
        var glided = camera.Position;
        Game.Wait(0.5);

        // However slow it gets, the glide goes on until its half second is up, and then stops.
        Assert.Equal((glides, glides), (Vector2.Distance(released, late) > 0.01f, Vector2.Distance(late, glided) > 0.0005f));
        Assert.Equal(glided, camera.Position);
    }

    [Fact]
    public void A_second_finger_takes_the_click_from_a_press()
    {
        var clicks = 0;
        FullScreenButton().Clicks.Subscribe(_ => clicks++);

        Press(true);
        // Two touches begin while the pointer is down, so the release that follows must no longer
        // count as a click.
        Fingers(Began(Left), Began(Right));
        Press(false);

        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// At most the force is 6. A force of 1 stays a plain click, while 3.5 is reported as a hard
    /// press of strength 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, "click")]
    [InlineData(3.5, "hard 0.5, end")]
    public void On_a_pressure_screen_only_a_hard_press_is_no_click_even_if_it_eases(float force, string expected)
    {
        var heard = new List<string>();
        using var button = new ForceTouchButton(FullScreenButton(), this);
        Observable.Merge(
                button.OnClick.Select(_ => "click"),
                button.OnHardForceTouch.Select(effective => FormattableString.Invariant($"hard {effective}")),
                button.OnForceTouchEnd.Select(_ => "end"))
            .DistinctUntilChanged().Subscribe(heard.Add);

        Force = force;
        Press(true);
        Game.Wait(0.5);
        // The force drops below the level of the plain click before the release, and the press
        // must still not end as a click.
        Force = 0.5f;
        Game.Wait(0.5);
        Press(false);

        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void The_hud_moves_by_the_offsets_of_its_device()
    {
        var values = Get<DeviceSpecificConfig>().DefaultValues;
        var plain = CloseButtonPosition();

        (values[DeviceSpecificFeature.TopHudHeightOffset], values[DeviceSpecificFeature.SkillTreeCoseButtonTopLeftPadding]) = (-100, -40);

        Assert.Equal(plain + new Vector2(-40, -120), CloseButtonPosition());

        Vector2 CloseButtonPosition() =>
            Get<HudFactory>().CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Top).CloseButton.ScreenPosition;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_hold_is_told_in_the_frame_after_its_third_of_a_second_and_a_hard_press_in_the_frame_after_it_turned_hard(
        bool feelsPressure, int framesLater)
    {
        (IsSupported, Force) = (feelsPressure, 3.5f);
        using var button = new ForceTouchButton(FullScreenButton(), this);
        // Both marks start at -1 for "not yet". Should neither event come, -1 plus the expected
        // frames differs from -1, so the test fails instead of passing by chance.
        var (frame, threshold, firstHard) = (0, -1, -1);
        button.OnHardForceTouch.Take(1).Subscribe(_ => firstHard = frame);

        Press(true);
        // This timer starts right after the press and serves as the yardstick, so the test states
        // the delay in frames after it rather than a fixed frame number.
        using var third = Timers.After(TimeSpan.FromSeconds(0.3)).Subscribe(_ => threshold = frame);
        for (; frame < 15; frame++)
        {
            Game.Step();
        }

        Assert.Equal(threshold + framesLater, firstHard);
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(0f)]
    public void A_third_of_a_second_is_a_third_of_a_second_however_fast_the_game_runs(float timeScale)
    {
        IsSupported = false;
        var heard = new List<string>();
        using var button = new ForceTouchButton(FullScreenButton(), this);
        Observable.Merge(
                button.OnClick.Select(_ => "click"),
                button.OnHardForceTouch.Select(_ => "held"),
                button.OnForceTouchEnd.Select(_ => "end"))
            .DistinctUntilChanged().Subscribe(heard.Add);
        // Hold time must ignore the game's speed. If it followed the scale, five frames at 10
        // would already be a hold, and at 0 the twelve frames would never become one.
        Game.Stage.Time.Scale = timeScale;

        Press(true);
        Steps(5);
        Press(false);
        Press(true);
        Steps(12);
        Press(false);

        Assert.Equal("click, held, end", string.Join(", ", heard));
    }

    [Fact]
    public void A_thing_in_the_factory_answers_a_tap_with_the_click_sound_first_while_the_camera_glides_but_not_while_it_is_of_no_use()
    {
        var heard = new List<string>();
        Game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio.ToString()));
        var thing = new Thing(() => heard.Add("click"));
        var button = FullScreenButton();
        Get<ClickingFactory>().SetupButtonView(button, thing, thing);
        // The factory is marked as scrolling throughout, and this kind of button must answer all
        // the same.
        Get<ScrollableModel>().UpdateIsScolling(true);

        Tap();
        // The second tap adds nothing to the list, and the button itself is switched off along
        // with the thing.
        thing.CanInteract.Value = false;
        Tap();

        Assert.Equal(("UIInteract, click", false), (string.Join(", ", heard), button.Interactable));
    }

    [Fact]
    public void A_button_on_what_scrolls_ignores_a_tap_while_the_scroll_goes_on_and_answers_the_next_with_the_sound_first()
    {
        var heard = new List<string>();
        Game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio.ToString()));
        var thing = new Thing(() => heard.Add("click"));
        var scrollable = Get<ScrollableModel>();
        Get<ClickingFactory>().SetupScrollCancellingButtonView(FullScreenButton(), thing, thing, scrollable);

        scrollable.UpdateIsScolling(true);
        Tap();
        // The count is taken before the scroll stops, so it shows that neither the sound nor the
        // click came through in the meantime.
        var whileScrolling = heard.Count;
        scrollable.UpdateIsScolling(false);
        Tap();

        Assert.Equal((0, "UIInteract, click"), (whileScrolling, string.Join(", ", heard)));
    }

    private static Touch Began(Vector2 at) => new(at, Vector2.Zero, TouchPhase.Began);

    /// <summary>
    /// Takes the place the finger comes from and its step; the touch itself carries the place it
    /// arrives at.
    /// </summary>
    private static Touch Moved(Vector2 from, Vector2 by) => new(from + by, by, TouchPhase.Moved);

    private Button FullScreenButton() => Game.Stage.Scenes.Active.Root.Add(new Button().Fill().On(Layers.Screen));

    private void Fingers(params Touch[] touches) => Send(new TouchFrame(touches));

    /// <summary>
    /// The pointer is brought to its place a frame before the button changes, so the press lands on
    /// what lies there.
    /// </summary>
    private void Press(bool isDown)
    {
        Send(new PointerMove(Left));
        Send(new PointerPress(isDown));
    }

    private void Steps(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
        }
    }

    private void Tap()
    {
        Press(true);
        Press(false);
    }

    private void Send(InputEvent input)
    {
        Game.Stage.Input.Enqueue(input);
        Game.Step();
    }

    private sealed class Thing(Action onClick) : IClickable, IInteractable
    {
        public ReactiveProperty<bool> CanInteract { get; } = new(true);

        IReadOnlyReactiveProperty<bool> IInteractable.CanInteract => CanInteract;

        public void Click() => onClick();
    }
}
