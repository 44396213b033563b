/*
 * Checks the timed movements of the interface: panels and cards that spring up, barrier clutter,
 * pulses, spins, highlights and colour cycles. Most tests attach a tweener to a node on the stage,
 * run a number of frames and compare scale, place or colour with a value worked out by hand. The
 * stage runs 30 frames a second, so 3 frames are 0.1 s, and the counts below follow from the
 * durations given.
 */
using System.Globalization;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Economy.Boosts.Views;
using Tarnel.Game.EventFactories.Announcements.Views;
using Tarnel.Game.EventFactories.Badges.Views;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Economy.RewardSummaries.Views;
using Tarnel.Game.Prestige.Resets.Views;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Shop.Coupons.Views;
using Tarnel.Game.Shop.Purchases.Views;
using Tarnel.Game.Skills.Tree.Views;
using Tarnel.Game.SuperWorkers.Cards.Views;

namespace Tarnel.Tests.Game.Presentation;

public sealed class TweenerTests : StageTest
{
    private readonly Node _node = new();

    public TweenerTests() => Stage.Scenes.Persistent.Root.Add(_node);

    [Fact]
    public void A_panel_springs_up_from_a_speck_after_a_tenth_of_a_second_and_an_opening_during_the_run_does_not_restart_it()
    {
        var model = new VisibleModel(stackable: true);
        // A resting scale other than 1 shows that the animation returns to the node's own size.
        _node.Scale = new Vector2(2);
        var appear = _node.Attach(new PanelAppearAnimationView { VisibleModel = model });
        appear.Initialize(new Disposer());
        Assert.Equal(new Vector2(2), _node.Scale);

        model.SetVisible(true);
        Step(3);
        // After 0.1 s the node is still at 0.01 outright, not at 0.01 times its resting scale,
        // which would be 0.02.
        Assert.Equal(0.01f, _node.Scale.X, 3);
        Step(6);
        // Another 0.2 s brings the peak, a tenth above rest: 2 by 1.1 is 2.2.
        Assert.Equal(2.2f, _node.Scale.X, 3);

        // Closing and opening in the middle of the run changes nothing: three frames later the
        // first run has ended at rest. A restart would still be waiting at 0.01, as it is after
        // the next opening.
        model.SetVisible(false);
        model.SetVisible(true);
        Step(3);
        Assert.Equal((2f, 2f, false), (_node.Scale.X, _node.Scale.Y, appear.IsTweenRunning));

        model.SetVisible(false);
        model.SetVisible(true);
        Assert.Equal(0.01f, _node.Scale.X, 3);
    }

    /// <summary>
    /// A part swells past its size only as far as there is room: inside the window, and off what stands beside it at rest. The
    /// window is 1080 by 1920; the part rests at 0 to 1080 across, around its centre, unless given otherwise.
    /// </summary>
    [Theory]
    [InlineData(140, 940, 500, 1500, 540, 1000, "", 1.1f)]
    [InlineData(30, 1050, 500, 1500, 540, 1000, "", 1.0588f)]
    [InlineData(0, 1080, 500, 1500, 540, 1000, "", 1f)]
    [InlineData(-20, 1100, 500, 1500, 540, 1000, "", 1f)]
    [InlineData(140, 940, 500, 1500, 540, 1000, "90,300,990,480", 1.04f)]
    [InlineData(140, 940, 500, 1500, 540, 1000, "90,300,990,510", 1.1f)]
    [InlineData(140, 940, 500, 1500, 540, 1000, "0,0,1080,1920", 1.1f)]
    [InlineData(140, 940, 500, 1500, 540, 1000, "960,300,1080,480", 1.05f)]
    [InlineData(140, 940, 500, 1500, 540, 1000, "90,300,990,470 10,1560,1070,1700", 1.06f)]
    public void A_part_swells_no_further_than_the_window_and_what_it_stands_clear_of(
        float left, float right, float bottom, float top, float x, float y, string beside, float room)
    {
        // Neighbours are split by spaces and given as left, bottom, right and top; an empty text
        // means none.
        var others = beside.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(rect => rect.Split(',').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray())
            .Select(n => new Rect(new Vector2(n[0], n[1]), new Vector2(n[2], n[3])));
        var rest = new Rect(new Vector2(left, bottom), new Vector2(right, top));

        Assert.Equal(room, PanelAppearAnimationView.GrowthRoom(rest, new Vector2(x, y), Viewport.Rect, others), 3);
    }

    /// <summary>A panel with a roof as wide as the window nearly is springs up without ever reaching past its edges.</summary>
    [Fact]
    public void A_wide_panel_never_runs_out_of_the_window_while_it_springs_up()
    {
        var root = LocalStoreView.Template().Node;
        var model = new VisibleModel(stackable: true);
        var frame = PanelAppearAnimationView.TargetsWithin(root).Single();
        var appear = frame.GetOrAttach<PanelAppearAnimationView>();
        appear.VisibleModel = model;
        appear.Initialize(new Disposer());
        _node.Add(root);
        Step();
        // The resting place has to be read before the opening, which shrinks the frame.
        var rest = frame.ScreenRect;

        model.SetVisible(true);
        var widest = 0f;
        for (var step = 0; step < 15; step++, Step())
        {
            // Half a pixel of slack keeps rounding from failing the check.
            Assert.True(Viewport.Rect.Expand(0.5f).Contains(frame.ScreenRect), $"{frame.ScreenRect} at frame {step}");
            widest = Math.Max(widest, frame.ScreenRect.Width);
        }

        // Without this, a panel that does not swell at all would pass the check of the edges.
        Assert.True(widest > rest.Width + 20, "The panel still swells where there is room.");
        Assert.Equal(rest, frame.ScreenRect);
    }

    [Theory]
    [InlineData(nameof(PrestigeSuccessfulView), true)]
    [InlineData(nameof(ConsumableBoostReceivedView), true)]
    [InlineData(nameof(EventBadgeReceivedView), true)]
    [InlineData(nameof(CouponClaimedView), true)]
    [InlineData(nameof(EventFactoryStartView), false)]
    [InlineData(nameof(CurrencyReceivedView), false)]
    [InlineData(nameof(SkillUpgradePanelView), false)]
    [InlineData(nameof(ProductionTooltipView), false)]
    public void A_screen_without_a_frame_springs_up_as_a_panel_does_where_it_is_meant_to_and_else_is_simply_there(
        string screen, bool springsUp)
    {
        var root = screen switch
        {
            nameof(PrestigeSuccessfulView) => PrestigeSuccessfulView.Template().Node,
            nameof(ConsumableBoostReceivedView) => ConsumableBoostReceivedView.Template().Node,
            nameof(EventBadgeReceivedView) => EventBadgeReceivedView.Template().Node,
            nameof(CouponClaimedView) => CouponClaimedView.Template().Node,
            nameof(EventFactoryStartView) => EventFactoryStartView.Template().Node,
            nameof(CurrencyReceivedView) => CurrencyReceivedView.Template().Node,
            nameof(SkillUpgradePanelView) => SkillUpgradePanelView.Template().Node,
            _ => ProductionTooltipView.Template().Node,
        };
        var model = new VisibleModel(stackable: true);
        // A screen not meant to spring up yields no targets, so nothing is attached and the list
        // of small nodes below must be empty.
        var targets = PanelAppearAnimationView.TargetsWithin(root).ToList();
        foreach (var target in targets)
        {
            var appear = target.GetOrAttach<PanelAppearAnimationView>();
            appear.VisibleModel = model;
            appear.Initialize(new Disposer());
        }

        _node.Add(root);
        model.SetVisible(true);
        Step();

        // Nothing else may arrive at a size of its own: at first only the part that springs up is smaller than at rest.
        var small = root.SelfAndDescendants().Where(node => node.Scale.X < 0.999f).ToList();
        Assert.Equal(springsUp ? 1 : 0, targets.Count);
        Assert.Equal(targets, small);
        Assert.All(targets, target => Assert.Equal(PanelAppearAnimationView.InitialScale, target.Scale.X, 3));
    }

    /// <summary>
    /// A piece of a barrier's clutter flies to the side as far as the config says, keeps the height of its jump, and turns away from
    /// the point that it is thrown from; set up again, it is back where it lay.
    /// </summary>
    [Theory]
    [InlineData(100, 760, -1)]
    [InlineData(-50, -760, 1)]
    public void A_piece_of_clutter_lands_to_its_own_side_at_the_height_of_its_jump_and_set_up_again_lies_where_it_was(
        float x, float landsAt, int turn)
    {
        // Ranges with equal ends and no delay take chance out of the throw, so the landing can be
        // worked out.
        var config = new BarrierUnlockAnimationConfig
        {
            MaxDelay = 0,
            VerticalPullStrength = new RangedFloat(0.5f, 0.5f),
            RotationStrength = new RangedFloat(0.1f, 0.1f),
        };
        var piece = new ClutterExplosionTweener();
        _node.Add(new Node().At(x, 0).With(piece));
        piece.Setup();

        piece.Animate(config);
        Play(config.AnimationDuration + 0.2);
        // The place sideways is 760 from the middle on either side, wherever the piece began,
        // while height and turn grow with its distance: at 100 it ends 50 up and turned by -10, at
        // -50 it ends 25 up and turned by 5.
        Assert.Equal((landsAt, 0.5f * MathF.Abs(x)), (piece.Node.X, piece.Node.Y));
        Assert.Equal(turn * 0.1f * MathF.Abs(x), piece.Node.Rotation, 2);

        piece.Setup();
        Assert.Equal((x, 0f, 0f), (piece.Node.X, piece.Node.Y, piece.Node.Rotation));
    }

    [Fact]
    public void A_pulse_swells_with_the_default_ease_and_starts_again_from_rest_when_shown_anew()
    {
        var pulsing = new Node().With(Motion.Pulse(1.12f, 0.5f));
        _node.Add(pulsing);
        Step(6);
        // Six frames are 0.2 s, or 0.4 of the half second. The ease slows towards the end, so 1 -
        // 0.6 squared = 0.64 of the swelling is done, and the scale is 1.0768.
        Assert.Equal(1 + (0.12f * (1 - (0.6f * 0.6f))), pulsing.Scale.X, 3);

        pulsing.SetActive(false);
        pulsing.SetActive(true);
        Assert.Equal(1, pulsing.Scale.X, 3);
    }

    /// <summary>A spin keeps an even pace, turn after turn, with no pause where one turn ends and the next begins.</summary>
    [Fact]
    public void A_spin_of_four_seconds_a_turn_turns_a_quarter_turn_each_second()
    {
        var spinning = new Node().With(Motion.Spin(4));
        _node.Add(spinning);
        Step(30);
        Assert.Equal(-90, spinning.Rotation, 2);

        var turns = new List<float>();
        // These five seconds run from the first quarter turn past the end of the turn, where a
        // pause would show as a frame without movement.
        for (var frame = 0; frame < 150; frame++)
        {
            var before = spinning.Rotation;
            Step();
            // Folds the difference into -180 to 180, so a wrap of the angle does not matter: a
            // step from -357 to 0 reads as 357, then 897 % 360 = 177, less 180 = -3.
            turns.Add(((spinning.Rotation - before + 540) % 360) - 180);
        }

        Assert.All(turns, turn => Assert.Equal(-3, turn, 2));
    }

    [Fact]
    public void A_card_in_the_fourth_slot_waits_half_a_second_before_it_grows()
    {
        var punch = _node.Attach(new CardPunchOutTweener());
        // Index 3 is the fourth slot, and its wait is 0.2 + 3 by 0.1 = 0.5 s, or 15 frames. It
        // then takes 9 frames to reach 1.5 and 9 more to settle at 1.
        punch.StartAnimation(3, new PunchInSettings(0.2f, 0.2f, 0.1f, 1.5f, 0.3f, 0.3f));

        Step(15);
        Assert.Equal(0.2f, _node.Scale.X, 3);
        Step(9);
        Assert.Equal(1.5f, _node.Scale.X, 3);
        // A start during the run is ignored; otherwise the scale would drop to the 0.5 given here.
        punch.StartAnimation(0, new PunchInSettings(0.5f, 0, 0, 2, 0.1f, 0.1f));
        Assert.Equal(1.5f, _node.Scale.X, 3);
        Step(9);
        Assert.Equal(1f, _node.Scale.X, 3);
    }

    [Fact]
    public void Triggered_highlights_all_fade_from_white_to_clear_black_as_they_swell_and_are_hidden_at_the_end()
    {
        var images = new[] { new Image().Hidden(), new Image().Hidden(), new Image().Hidden() };
        _node.Holding(images);
        var catalogue = _node.Attach(new GrowOutAnimationView { HighlightDuration = 1, HighlightScale = 2 })
            .Add("FactoriesUnlock", images[0], images[1]).Add("SlotsTutorial", images[2]);

        // One call sets off the pictures of both keys.
        catalogue.TriggerAnimations();
        Step(15);
        // Halfway through the second the slowing ease has done 1 - 0.5 squared = 0.75: the scale
        // goes from 1 to 1.75, and colour and alpha fall from 1 to 0.25.
        Assert.All(images, image =>
        {
            Assert.True(image.IsActive);
            Assert.Equal(1.75f, image.Scale.X, 3);
            Assert.Equal(0.25f, image.Color.R, 3);
            Assert.Equal(0.25f, image.Alpha, 3);
        });
        // One frame more than the second needs, so the hiding at the end has surely happened.
        Step(16);
        Assert.All(images, image => Assert.False(image.IsActive));
    }

    [Fact]
    public void A_card_asked_to_pop_in_again_while_it_still_pops_in_carries_on_with_the_first_run()
    {
        var card = SuperWorkerItemView.Template();
        _node.Add(card.Node);
        var settings = new PunchInSettings(0, 0.2f, 0.1f, 1.4f, 0.3f, 0.15f);

        card.StartAnimation(1, settings);
        // The wait for index 1 is 0.3 s, or 9 frames, so after 12 the card is growing and a
        // restart would show as a scale of 0.
        Step(12);
        card.StartAnimation(0, settings);
        Assert.True(card.Node.Scale.X > 0.5f);
        // The run lasts 0.3 + 0.3 + 0.15 = 0.75 s, or 22.5 frames, and 23 have now passed. Only
        // then does a new start take the card back to 0.
        Step(11);
        Assert.Equal(1, card.Node.Scale.X, 3);
        card.StartAnimation(0, settings);
        Assert.Equal(0, card.Node.Scale.X, 3);
    }

    [Fact]
    public void A_colour_cycle_starts_again_from_its_first_colour_once_it_passes_the_end()
    {
        var image = new Image();
        _node.Add(image);
        var cycle = image.Attach(new ImageColorAnimation(0.5f, Color.Black, Color.White));

        cycle.Update(1.6f);
        Assert.Equal(0.8f, image.Color.R, 3);
        // At speed 0.5 the clock goes from 0.8 to 1.1, and the excess of 0.1 is dropped, so the
        // image is fully black and the next second leads to 0.5.
        cycle.Update(0.6f);
        Assert.Equal(Color.Black, image.Color);
        cycle.Update(1);
        Assert.Equal(0.5f, image.Color.R, 3);
    }
}
