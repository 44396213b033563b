/*
 * Plays drags, flicks, wheel turns and button presses against a running game to check how the
 * factory scrolls and what a press does meanwhile. Camera.Main.Y stands for the scroll position,
 * and TopOf gives its upper bound; scrolling down lowers it. LetGoWhileMoving presses a button and
 * releases it during a glide, and its callers then wait for the factory to rest and press again,
 * to show that the button does work. The later tests compare screen rectangles, so that the foot
 * of the factory and the ground stay clear of the frame around them.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Workstations.Views;

namespace Tarnel.Tests.Journeys;

public sealed class CameraJourney
{
    /// <summary>
    /// The two points lie 500 pixels apart on one vertical line. A drag between them moves the
    /// camera by 5 units, or 1 unit for 100 pixels.
    /// </summary>
    private static readonly Vector2 Low = new(540, 600);
    private static readonly Vector2 High = new(540, 1100);

    [Fact]
    public void The_factory_follows_a_drag_glides_after_a_flick_and_stops_at_the_top()
    {
        using var game = TestGame.Load("mid-game");
        game.Drag(Low, High);
        game.Wait(1);
        // Dragging upwards pulls the factory up, so the camera goes down: 500 pixels put it 5
        // units under the top.
        Assert.Equal(TopOf() - 5, Camera.Main.Y, 0.001f);
        game.Drag(Low, High with { X = 800 }, isFlick: true);
        game.Wait(1);
        // The flick also ran 260 pixels sideways, and none of that may reach the camera.
        Assert.Equal(0, Camera.Main.X);
        // Of the 15 units, 5 come from the first drag and 5 from the second one's 500 pixels; the
        // last 5 are the glide.
        Assert.Equal(TopOf() - 15, Camera.Main.Y, 0.01f);

        // The factory counts as moving after the glide, until a press or a bound stops it.
        var scrolling = Camera.Main.GetComponent<CameraMovementView>().Scrollable.IsScrolling;
        Assert.True(scrolling.Value);
        game.Wheel(20);
        game.Wait(1);
        // The wheel turns far past the top, so the camera must rest exactly on the bound, without
        // tolerance, and the movement must have ended.
        Assert.Equal((TopOf(), false), (Camera.Main.Y, scrolling.Value));
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_and_comes_to_rest_opens_nothing()
    {
        using var game = TestGame.Load("mid-game");
        var button = game.Find("Workstation2/Level").ScreenPosition;
        game.Drag(button, button + new Vector2(0, 300));
        // The drag must still scroll, 3 units for its 300 pixels, although it began on a button.
        Assert.Equal(TopOf() - 3, Camera.Main.Y, 0.001f);
        Assert.False(game.Shows("Fader"));
        // The same button tapped without a drag opens its panel, so the check before it cannot
        // pass just because the button is dead.
        game.Tap("Workstation2/Level");
        Assert.True(game.Shows("Fader"));
    }

    [Theory]
    [InlineData("Slots/Buy")]
    [InlineData("Slots/BuyWithSuperCash")]
    public void A_slot_button_let_go_while_the_factory_moves_buys_nothing(string button)
    {
        // The save holds plenty of both currencies, so a purchase that fails to happen is not down
        // to the price.
        using var game = TestGame.Load("automated", save => save.Cash(1e12).SuperCash(1e6));
        game.ScrollTo(button);
        var slots = game.OpenFactory.SlotsSavegame.LevelSavegame.Level;
        var before = slots.Value;

        LetGoWhileMoving(game, button);
        Assert.Equal(before, slots.Value);
        Assert.False(game.Shows("ConfirmPurchase"));
        // The factory has to come to rest first, or this tap would be ignored like the one before.
        game.Wait(2);
        game.Tap(button);
        game.Wait(0.5);
        // One button raises the level at once and the other may ask for confirmation first; either
        // counts as a working button.
        Assert.True(slots.Value > before || game.Shows("ConfirmPurchase"));
    }

    [Fact]
    public void The_map_button_let_go_while_the_factory_moves_opens_nothing()
    {
        using var game = TestGame.Load("mid-game");

        // The game starts at the top, where turning the wheel upwards would move nothing, so the
        // notches are negative.
        LetGoWhileMoving(game, "MapButton/Open", notches: -0.5f);
        Assert.False(game.Shows("MapClose/Close"));
        game.Wait(2);
        game.Tap("MapButton/Open");
        game.WaitFor("MapClose/Close", 10);
    }

    [Fact]
    public void The_output_of_a_workstation_stays_while_the_factory_moves_or_a_panel_is_open()
    {
        using var game = TestGame.Load("automated", save =>
            save.Open(Factory.AutomotiveFactory).Workstations(2, level: 10).Buildings(20).Recipes(3));
        game.ScrollTo("Workstation1/Reimport");
        var sells = game.OpenFactory.SlotsSavegame.WorkstationsSavegame[0].ChooseOutputStorageSavegame.UseSellOutput;

        LetGoWhileMoving(game, "Workstation1/Reimport", notches: -0.2f);
        Assert.True(sells.Value);
        game.Wait(2);
        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        // The tap goes to the button's place on the screen, where the open panel has to keep it
        // from the button.
        game.Tap(game.Find("Workstation1/Reimport").ScreenPosition);
        Assert.True(sells.Value);
        game.Escape();
        game.Wait(0.5);
        game.Tap("Workstation1/Reimport");
        // With the factory at rest and the panel closed, the same button does switch the output.
        Assert.False(sells.Value);
    }

    [Fact]
    public void Holding_a_workstation_shows_its_tooltip_and_opens_no_panel()
    {
        using var game = TestGame.Load("mid-game");
        var showedTooltip = false;
        // The tooltip is gone again by the time the test can look, so it is watched at each
        // update; once seen, the flag stays true.
        using var watch = Timers.EveryUpdate().Subscribe(_ => showedTooltip |= game.Shows("ProductionTooltip"));

        game.Hold("Workstation2/Details", TimeSpan.FromSeconds(0.5));
        game.Wait(0.5);

        Assert.True(showedTooltip);
        Assert.False(game.Shows("ProductionTooltip") || game.Shows("Fader"));
    }

    /// <summary>The figures of a held workstation stand on its floor, over the floor above, and hide none of the floor held.</summary>
    [Theory]
    [InlineData("Workstation1")]
    [InlineData("Workstation2")]
    [InlineData("Workstation3")]
    public void A_workstations_tooltip_stands_on_its_floor(string workstation)
    {
        using var game = TestGame.Load("mid-game");
        // The held area is measured before the press. The card's rectangle can be read only while
        // the tooltip stands, so it is filled in by the subscription below, which keeps the last
        // one seen.
        var (card, held) = (default(Rect), game.Find($"{workstation}/Details").ScreenRect);
        using (Timers.EveryUpdate().Where(_ => game.Shows("ProductionTooltip"))
            .Subscribe(_ => card = game.Find("ProductionTooltip").Children[0].ScreenRect))
        {
            game.Hold($"{workstation}/Details", TimeSpan.FromSeconds(0.5));
        }

        // The area held ends a little under the floor's top edge.
        Assert.InRange(card.Min.Y - held.Max.Y, ProductionTooltipView.Gap, ProductionTooltipView.Gap + 24);
    }

    /// <summary>Figures 300 high beside a floor: on it, under it where the top bar leaves no room, and never behind a bar.</summary>
    [Theory]
    [InlineData(800, 1136, 1144)]
    [InlineData(1400, 1736, 1092)]
    [InlineData(1850, 2186, 1492)]
    [InlineData(100, 436, 444)]
    [InlineData(-400, 50, 128 + HudView.ShelfHeight)]
    public void A_tooltip_stands_on_the_floor_or_under_it_and_between_the_bars(float floorBottom, float floorTop, float foot) =>
        Assert.Equal(foot, ProductionTooltipView.FootBeside(floorBottom, floorTop, 300), 0.001f);

    [Fact]
    public void Nothing_moves_under_an_open_panel()
    {
        using var game = TestGame.Load("mid-game");
        game.Escape();
        // The drag and the wheel both push away from the top, where the camera starts. Any
        // movement let through would therefore show, while a push towards the top would be stopped
        // by the bound anyway.
        game.Drag(new Vector2(540, 1000), new Vector2(540, 1500), isFlick: true);
        game.Wheel(-3);
        game.Escape();
        game.Wait(1);
        Assert.Equal(TopOf(), Camera.Main.Y);
    }

    [Fact]
    public void The_fast_buttons_reach_the_last_workstation_and_the_top()
    {
        using var game = TestGame.Load("new", save => save.FinishTutorials().Workstations(4, 1));
        Assert.False(game.Shows("FastScroll/Up"));
        game.Tap("FastScroll/Down");
        game.Wait(0.6);
        // The button goes to the fourth workstation, the last in this save.
        Assert.Equal(game.Resolve<VisualsForAllFactoriesConfig>().GetWorkstationYPos(4), Camera.Main.Y, 0.001f);
        game.Tap("FastScroll/Up");
        game.Wait(0.6);
        Assert.Equal(TopOf(), Camera.Main.Y);
        Assert.False(game.Shows("FastScroll/Up"));
    }

    [Fact]
    public void A_short_factory_has_no_button_to_its_end()
    {
        // Two workstations are too few for the button, where the four of the test above have it.
        using var game = TestGame.Load("new", save => save.Workstations(2, 1));
        Assert.False(game.Shows("FastScroll/Down"));
    }

    /// <summary>
    /// At the end of the scroll, by the wheel or by a drag, the stairs under the last floor stand whole above the bottom bar and the
    /// shelf, in a new factory with no shelf yet and late in the game with the line of bubbles standing; and still as bubbles go.
    /// </summary>
    [Theory]
    [InlineData("new", Factory.GeneralFactory)]
    [InlineData("automated", Factory.GeneralFactory)]
    [InlineData("late-game", Factory.GeneralFactory)]
    [InlineData("late-game", Factory.AutomotiveFactory)]
    [InlineData("high", null)]
    public void The_foot_of_the_factory_shows_whole_above_the_frame_at_the_end_of_the_scroll(string save, Factory? factory)
    {
        // Without a factory the save is left as it is, with the factory that it has open.
        using var game = TestGame.Load(save, edit => _ = factory is { } open ? edit.Open(open) : edit);
        game.Wait(2);
        // Panels may open one after another at the start, so they are closed until no fader is
        // left; the scrolling below would not get through one.
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        // Far more than the factory's length, so that the bound ends the movement.
        game.Wheel(-400);
        game.Wait(6);
        AssertFootClear("by the wheel");
        // Moves a little away from the end, so that the drag has to reach it again by itself.
        game.Wheel(2);
        game.Wait(2);
        game.Drag(Low, High with { Y = 1700 }, isFlick: true);
        game.Wait(4);
        AssertFootClear("by a drag");

        // The line loses its bubbles one by one while the factory rests at its end.
        foreach (var bubble in (string[])["DailyReward/Open", "FreeSuperCash/Open"])
        {
            // Some saves do not offer both bubbles, and one that cannot be tapped is passed over.
            if (game.CanTap(bubble))
            {
                game.Tap(bubble);
                game.Wait(1);
                while (game.Shows("PanelBackground/Fader"))
                {
                    game.Escape();
                    game.Wait(1);
                }

                AssertFootClear($"after {bubble}");
            }
        }

        void AssertFootClear(string how)
        {
            var view = Camera.Main.GetComponent<CameraMovementView>();
            var covers = view.Frame!.Covers;
            // The frame's top is the highest edge of its three parts. A part that is not there
            // counts as 0, the lower edge of the screen, so a game without a shelf is measured
            // against the bottom bar.
            var frameTop = ((Rect[])[covers.Bottom, covers.Bubbles, covers.Rail]).Max(cover => cover.IsEmpty ? 0 : cover.Max.Y);
            // The lowest edge of the stairs in use is the foot. Min throws if no stairs are
            // active, so a factory without a foot cannot pass.
            var foot = game.Screen.FindAll("Stairs").Where(stairs => stairs.IsActiveInHierarchy).Min(stairs => stairs.ScreenRect.Min.Y);
            Assert.True(foot >= frameTop, $"{how}: the foot of the factory reaches down to {foot}, under the frame's top at {frameTop}");
            // The foot may not hang too high either: with the frame's top at 400, it has to lie
            // from 400 up to just under 460.
            Assert.True(foot - frameTop < 60, $"{how}: {foot - frameTop} pixels of ground under the foot of the factory");
        }
    }

    /// <summary>
    /// A panel that opens over the factory, at the top, in the middle or at the foot of its scroll, leaves it where it was, and the
    /// room that the shelf leaves under the panel shows the factory or the ground under it, with no bare band over the bottom bar.
    /// </summary>
    [Theory]
    [InlineData("late-game", 0)]
    [InlineData("late-game", -40)]
    [InlineData("late-game", -400)]
    [InlineData("high", -400)]
    [InlineData("mid-game", -400)]
    public void Under_a_panel_the_factory_keeps_still_and_fills_the_shelf_s_room(string save, float notches)
    {
        using var game = TestGame.Load(save);
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        // Zero notches leave the factory at the top, the first of the three places tried.
        if (notches != 0)
        {
            game.Wheel(notches);
        }

        game.Wait(6);
        var covers = Camera.Main.GetComponent<CameraMovementView>().Frame!.Covers;
        var (bar, shelf) = (covers.Bottom.Max.Y, Math.Max(covers.Bubbles.Max.Y, covers.Rail.Max.Y));
        // Taken after the long wait, when the glide is over; otherwise the factory's own movement
        // would look like the panel's doing.
        var resting = Camera.Main.Y;
        game.Tap("OpenConsumableBoostInventory");
        game.Wait(1);
        Assert.True(game.Shows("ConsumableBoostInventory"));
        Assert.Equal(resting, Camera.Main.Y, 0.001f);
        // Images on the screen layer belong to the interface and are left out, so what remains is
        // the factory and the ground behind the panel.
        var ground = game.Screen.ShownNodes().Where(node => node is Image { IsOnScreenLayer: false }).Select(node => node.VisibleScreenRect)
            .ToList();
        // Samples a grid of 18 by 8 points: x runs from 30 to 1050 in steps of 60, and y from 4
        // above the bar to 4 below the shelf's top. With the bar at 100 and the shelf at 248, the
        // heights are 104, 124 and so on up to 244. Points that no image covers are collected, so
        // a failure can list them.
        var bare = (from x in Enumerable.Range(0, 18).Select(step => 30f + step * 60)
                    from y in Enumerable.Range(0, 8).Select(step => bar + 4 + step * (shelf - bar - 8) / 7)
                    where !ground.Exists(rect => rect.Contains(new Vector2(x, y)))
                    select $"({x:0}, {y:0})").ToList();
        Assert.True(bare.Count == 0, $"bare from the bar at {bar:0} to the shelf's top at {shelf:0}: {string.Join(' ', bare)}");
        game.Escape();
        game.Wait(1);
        // Closing the panel must not shift the factory either.
        Assert.Equal(resting, Camera.Main.Y, 0.001f);
    }

    /// <summary>
    /// Asks the current camera at each call, so the bound belongs to the game that the test has
    /// loaded.
    /// </summary>
    private static float TopOf() => Camera.Main.GetComponent<CameraMovementView>().TopY;

    // The wheel turns a little while the button is held, and the factory is still gliding at the release.
    private static void LetGoWhileMoving(TestGame game, string button, float notches = 0.2f)
    {
        // The point is fixed before the wheel turns, so press and release happen at the same place
        // on the screen while the factory slides under it.
        var point = game.Find(button).ScreenPosition;
        InputEvent[] inputs = [new PointerMove(point), new PointerPress(true), new WheelTurn(notches), new PointerPress(false)];
        foreach (var input in inputs)
        {
            // A step follows each input, so the game handles them one at a time, in this order:
            // the wheel has to turn after the press and before the release.
            game.Stage.Input.Enqueue(input);
            game.Step();
        }

        // Gives a panel or a purchase that was wrongly set off the time to show before the caller
        // checks.
        game.Wait(0.5);
    }
}
