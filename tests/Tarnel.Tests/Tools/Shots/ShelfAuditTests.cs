using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Game.Startup.Installers;
using Tarnel.Tests.Journeys;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class ShelfAuditTests
{
    /// <summary>How much of the line one round bubble takes, with the gap after it.</summary>
    private const float Stack = Ui.RimCaptionWidth + HudView.ShelfGap;

    private static bool CoversTheBar(string problem) => problem.EndsWith("of the bottom bar", StringComparison.Ordinal);

    /// <summary>
    /// A late line of bubbles paged back beside the rail's buttons that slid aside for an arrow, with the longest timers, which
    /// Spanish gives: it steps aside under a panel and comes back as the panel goes where it was, every bubble whole in every frame.
    /// </summary>
    [Fact]
    public void A_line_paged_back_comes_back_as_it_was_in_every_frame_of_a_panel_closing_over_it()
    {
        using var camera = new Photographer(Language.Spanish);
        var game = camera.Load("late-game", save => save.EventRunning(TimeSpan.FromMinutes(10)).Prestiged(9.99e245).Networth(9.99e245)
            .Everything());
        game.Wait(1);
        for (var presses = 0; presses < 5 && game.Shows("PanelBackground/Fader"); presses++)
        {
            game.Escape();
            game.Wait(1);
        }

        game.WaitForArrow("MapButton/Open");
        while (game.CanTap("HudBubbleSystem/More/Next"))
        {
            game.Tap("HudBubbleSystem/More/Next");
            game.Wait(1);
        }

        game.Tap("HudBubbleSystem/Back/Previous");
        game.Wait(1);
        game.Tap("SettingsButton/Open");
        game.Wait(0.4);
        game.Escape();
        camera.Watch("closing", 1, every: 1.0 / 30);
        Assert.True(camera.Problems.Count == 0, string.Join('\n', camera.Problems));
    }

    [Fact]
    public void The_rail_keeps_above_the_prestige_pill_and_one_that_sinks_onto_it_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(1).Workstations(7, level: 10).Cash(1e12));
        game.Wait(1);
        Assert.True(game.Shows("OpenPrestige/Boost"));
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Down"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversTheBar);

        // Marked as it sinks, before the pill has had a frame to step aside for it, as it then does.
        var rail = game.Find("Hud/Bottom/Rail");
        rail.Position -= new Vector2(0, HudView.ShelfFoot - HudView.BarHeight - 24);
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => CoversTheBar(problem) && problem.Contains("OpenPrestige/Open/Boost"));
        game.Step();
        Assert.False(game.Shows("OpenPrestige/Boost"));
    }

    /// <summary>
    /// A caption of the rail, which hangs below its round button, reads clear of the prestige button's income pill; one that lies
    /// over the pill's plate, as the ad campaign's did with the rail's buttons slid aside for an arrow, is marked, though the words
    /// of the two do not quite meet.
    /// </summary>
    [Fact]
    public void A_caption_of_the_rail_over_the_income_pill_is_marked()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        CloseOffers(game);
        Assert.True(game.Shows("OpenPrestige/Open/Boost"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), OverThePill);

        // Over the pill's end, as the rail stood while the arrow at Factories came up through it.
        var caption = game.Find("AdCampaignButton/Caption");
        var pill = game.Find("OpenPrestige/Open/Boost");
        caption.X -= caption.ScreenRect.Min.X - pill.ScreenRect.Max.X + 64;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), OverThePill);

        static bool OverThePill(string problem) =>
            problem.StartsWith("Hud/Bottom/BottomBar/OpenPrestige/Open/Boost", StringComparison.Ordinal)
            && problem.Contains("overlaps Hud/Bottom/Rail/AdCampaignButton/Caption", StringComparison.Ordinal);
    }

    [Fact]
    public void A_bubble_that_rises_off_its_shelf_over_a_worker_who_waits_at_the_foot_of_the_lane_is_marked()
    {
        // Without the warehouse's manager its workers queue at home, the last of them above the shelf.
        using var game = TestGame.Load("late-game", save =>
            save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false);
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversAWorker);

        // Up off the shelf, into the cart of the last.
        var strip = game.Find("HudBubbleSystem/Strip");
        var top = strip.VisibleScreenRect.Max.Y;
        var feet = game.Screen.ShownNodes().Select(node => node.FindComponent<TransporterView>()).OfType<TransporterView>()
            .Select(view => view.Button.VisibleScreenRect).Where(rect => rect.Min.Y > top && rect.Center.X < Viewport.Width / 2)
            .Min(rect => rect.Min.Y);
        var rise = feet + 48 - top;
        strip.Position += new Vector2(0, rise);
        game.Step();
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), CoversAWorker);

        static bool CoversAWorker(string problem) =>
            problem.StartsWith("HudBubbleSystem/", StringComparison.Ordinal) && problem.Contains(" covers WarehouseTransporter");
    }

    [Fact]
    public void Bubbles_that_find_no_room_beside_the_rail_lie_further_along_one_line_and_one_pushed_into_it_is_marked()
    {
        // An event's countdown and seven bubbles, beside the rail with its up button once the factory has scrolled.
        using var game = TestGame.Load("late-game", save => save.OpenEventFactory().Workstations(8, level: 40).Buildings(80).Managers());
        game.Wait(1);
        game.Tap("FastScroll/Down");
        game.Wait(3);
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Up"));
        var bubbles = (Stacks)game.Find("HudBubbleSystem/Bubbles");
        Assert.Equal(8, bubbles.Children.Count(child => child.Size.X > 0));
        Assert.Equal(1, bubbles.ShownLines);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), MeetsTheRail);
        Assert.Empty(ScreenAudit.Shelving(game.Screen));
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        // The shelf keeps its one line, with no more air above it, and the last bubble is a drag away.
        var foot = game.Find("HudBubbleSystem/Strip").Position.Y;
        Assert.Equal(foot - HudView.BarHeight + HudView.ShelfLine + HudView.ShelfHeadroom, game.Find("Hud/Bottom/Shelf").Size.Y);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.MaxOffset > 0);
        var last = bubbles.Children.Last(child => child.Size.X > 0);
        Assert.True(last.VisibleScreenRect.Width < last.Size.X);
        game.ScrollTo(last.SelfAndDescendants().OfType<Button>().First());
        Assert.True(strip.Offset > 0);

        game.Find("Hud/Bottom/Rail").Position -= new Vector2(strip.Size.X / 2, 0);
        game.Step();
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), MeetsTheRail);

        static bool MeetsTheRail(string problem) => problem.Contains(" on the shelf", StringComparison.Ordinal)
            && problem.Contains("HudBubbleSystem/", StringComparison.Ordinal)
            && problem.Contains("Hud/Bottom/Rail/", StringComparison.Ordinal);
    }

    [Fact]
    public void A_shelf_taller_than_its_line_or_than_a_tenth_of_the_factory_is_marked()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        // As a shelf that has kept room for a second line that nothing fills, and stands across the whole view.
        game.Find("Hud/Bottom/Shelf").Holding(new Box(Palette.Plum.Shade).FillWidth().High(HudView.ShelfHeight + HudView.ShelfLine)
            .Anchored(Anchors.Bottom));
        game.Step();
        var problems = ScreenAudit.Banding(game.Screen).ToList();
        Assert.Contains(problems, problem => problem.EndsWith("higher than its buttons need", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.Contains("% of the height between the bars"));
    }

    [Fact]
    public void A_new_factory_shows_no_bottom_bar_until_it_has_a_button_and_an_empty_one_is_marked()
    {
        using var game = TestGame.Load("new");
        game.Wait(1);
        Assert.False(game.Shows("Hud/Bottom/BottomBar"));
        Assert.False(game.Shows("Hud/Bottom/Shelf"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("stands empty"));

        using var later = TestGame.Load("mid-game");
        later.Wait(1);
        Assert.True(later.Shows("Hud/Bottom/BottomBar/ShopButton/Open"));
        foreach (var slot in later.Find("Hud/Bottom/BottomBar").Children)
        {
            slot.SetActive(false);
        }

        var bar = later.Find("Hud/Bottom/BottomBar");
        later.Step();
        Assert.False(bar.IsActive);
        bar.SetActive(true);
        Assert.Contains(ScreenAudit.ProblemsOf(later.Screen), problem => problem == "Hud/Bottom/BottomBar stands empty");
    }

    [Fact]
    public void A_line_of_bubbles_that_goes_on_shows_a_cue_that_its_arrows_and_the_wheel_follow_and_one_that_fits_shows_none()
    {
        using var game = TestGame.Load("late-game", save => save.OpenEventFactory().Workstations(8, level: 40).Buildings(80).Managers());
        game.Wait(1);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.MaxOffset > Stack);
        Assert.True(game.Shows("HudBubbleSystem/Strip/More/Next"));
        Assert.False(game.Shows("HudBubbleSystem/Strip/Back"));
        var more = game.Find("HudBubbleSystem/Strip/More");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsAboutCues);

        // One tap brings the line to its next page, the arrow at its start now in use, and the page's first whole bubble as far from
        // it as its last whole bubble is from the arrow at the end, so that no gap stands at either.
        var holders = game.Find("HudBubbleSystem/Bubbles").Children.Where(child => child.IsActive && child.Size.X > 0).ToList();
        game.Tap("HudBubbleSystem/Strip/More/Next");
        game.Wait(1);
        var previous = (Button)game.Find("HudBubbleSystem/Strip/Back/Previous");
        var next = (Button)game.Find("HudBubbleSystem/Strip/More/Next");
        Assert.True(previous.Interactable);
        Assert.Equal(0, holders[0].Alpha);
        var whole = holders.Where(holder => holder.Alpha == 1).ToList();
        var before = whole[0].SelfAndDescendants().OfType<Button>().First().ScreenRect.Min.X - previous.ScreenRect.Max.X;
        var after = next.ScreenRect.Min.X - whole[^1].SelfAndDescendants().OfType<Button>().First().ScreenRect.Max.X;
        Assert.InRange(before, HudView.ShelfGap, Ui.RoundButtonSize);
        Assert.Equal(before, after, 2);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsAboutCues);

        // The wheel over the line runs it to its end, where the arrow at the end keeps its place, disabled, and back to its start.
        game.Wheel(-20, strip.VisibleScreenRect.Center);
        game.Wait(1);
        Assert.Equal(strip.MaxOffset, strip.Offset, 0.5);
        Assert.True(game.Shows("HudBubbleSystem/Strip/More/Next"));
        Assert.False(next.Interactable);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsAboutCues);
        game.Tap("HudBubbleSystem/Strip/Back/Previous");
        game.Wait(1);
        Assert.True(strip.Offset < strip.MaxOffset);
        game.Wheel(20, strip.VisibleScreenRect.Center);
        game.Wait(1);
        Assert.Equal(0, strip.Offset, 0.5);

        // A line without its cue, as it was drawn before, is marked, and so is one whose arrow leads on from the end.
        more.SetActive(false);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.EndsWith("further along without a cue"));
        more.SetActive(true);
        game.Wheel(-20, strip.VisibleScreenRect.Center);
        game.Wait(1);
        next.Interactable = true;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.EndsWith("More with nothing beyond it"));
        game.Wheel(20, strip.VisibleScreenRect.Center);
        game.Wait(1);

        // A line that fits shows no cue, and one that does is marked.
        more.SetActive(true);
        KeepBubbles(game, 2);
        game.Wait(1);
        Assert.Equal(0, strip.MaxOffset);
        Assert.False(game.Shows("HudBubbleSystem/Strip/More"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsAboutCues);
        more.SetActive(true);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.EndsWith("More with nothing beyond it"));

        static bool IsAboutCues(string problem) => problem.Contains("cue", StringComparison.Ordinal);
    }

    [Fact]
    public void A_cue_takes_its_own_place_beside_whole_bubbles_wherever_the_line_rests_and_one_over_a_caption_is_marked()
    {
        using var game = TestGame.Load("late-game", save => save.OpenEventFactory().Workstations(8, level: 40).Buildings(80).Managers());
        game.Wait(1);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        var holders = game.Find("HudBubbleSystem/Bubbles").Children.Where(child => child.IsActive && child.Size.X > 0).ToList();
        Assert.True(strip.MaxOffset > Stack);

        // At its start, a stack further along, part way through a drag and at its end, every bubble in view shows whole between the
        // cues, or fades as it passes under one: more than half under, it has faded below half, and no cue lies over its words.
        foreach (var offset in new[] { 0, 0.3f, 1, 1.5f }.Select(stacks => stacks * Stack).Append(strip.MaxOffset))
        {
            strip.Offset = offset;
            game.Wait(0.2f);
            var cues = strip.Children.Where(cue => cue is { Name: "More" or "Back", IsActive: true }).Select(cue => cue.VisibleScreenRect)
                .ToList();
            Assert.NotEmpty(cues);
            Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversACaption);
            Assert.All(holders.Where(holder => holder.Alpha > 0.5f && !holder.VisibleScreenRect.IsEmpty), holder => Assert.DoesNotContain(
                cues, cue => cue.Intersect(holder.VisibleScreenRect) is { Width: > Ui.RoundButtonSize / 2 }));
        }

        // As the line stood before, with a bubble that reaches under a cue, and its timer or count, in full view.
        var hidden = Enumerable.Range(0, (int)(strip.MaxOffset / 16) + 1).Select(step =>
        {
            strip.Offset = step * 16;
            game.Step();
            return holders.Find(holder => holder.Alpha == 0 && !holder.VisibleScreenRect.IsEmpty
                && holder.SelfAndDescendants().OfType<Label>().Any(label => label.PlainText.Trim().Length > 0));
        }).First(holder => holder is not null)!;
        hidden.Alpha = 1;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => CoversACaption(problem)
            && problem.Contains($"the caption {hidden}/", StringComparison.Ordinal));

        static bool CoversACaption(string problem) => problem.Contains(" covers the caption ", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_bubble_with_its_countdown_first_leaves_the_narrow_bubbles_after_it_all_the_room_beside_the_rail(bool prestiged)
    {
        // The event's countdown stands beside its bubble, which makes that stack more than twice as wide as a round one.
        using var game = TestGame.Load("late-game", save => (prestiged ? save : save.NeverPrestiged()).ForgetEvents());
        game.WaitFor("EventFactoryBubble");
        game.Wait(1);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        var holders = game.Find("HudBubbleSystem/Bubbles").Children.Where(child => child.IsActive && child.Size.X > 0).ToList();
        Assert.True(holders[0].Size.X > 1.5f * Stack);
        Assert.True(strip.MaxOffset > 0);

        // Wherever the taps bring the line to rest, it shows as many whole bubbles between its cues as the room beside the rail holds
        // with the cues spaced as the bubbles are, and at least one.
        // The rail's first button as it stands: the rail slides its buttons into the line's room for an arrow at the bar's button
        // under its end, as the Factories button stands once the bar holds the Prestige button too.
        var rail = game.Find("Hud/Bottom/Rail").Children.Where(slot => slot.IsActive).Min(slot => slot.ScreenRect.Min.X);
        var shown = new List<int>();
        for (var taps = 0; taps < holders.Count && shown.Count <= holders.Count; taps++)
        {
            var whole = holders.Where(holder => holder.Alpha == 1 && holder.VisibleScreenRect == holder.ScreenRect).ToList();
            shown.Add(whole.Count);
            if (!game.CanTap("HudBubbleSystem/Strip/More/Next"))
            {
                break;
            }

            // No room for another round bubble is left bare between the arrow and the rail.
            var bare = rail - game.Find("HudBubbleSystem/Strip/More").ScreenRect.Max.X;
            Assert.True(bare < Stack, $"{bare:0} bare beside the rail");
            game.Tap("HudBubbleSystem/Strip/More/Next");
            game.Wait(1);
        }

        Assert.Equal(strip.MaxOffset, strip.Offset, 0.5);
        Assert.All(shown.Skip(1), count => Assert.True(count >= 1, $"{string.Join(", ", shown)} whole bubbles at the stops"));
    }

    [Fact]
    public void Each_group_of_buttons_rests_on_a_tray_as_wide_as_it_and_a_wider_one_is_marked()
    {
        using var game = TestGame.Load("mid-game");
        KeepBubbles(game, 0);
        game.Wait(1);
        Assert.False(game.Shows("Hud/Bottom/Shelf/BubbleTray"));
        var tray = game.Find("Hud/Bottom/Shelf/RailTray");
        var rail = game.Find("Hud/Bottom/Rail");
        Assert.True(tray.IsActiveInHierarchy);
        Assert.InRange(tray.VisibleScreenRect.Width - rail.VisibleScreenRect.Width, 0, 2 * HudView.ShelfMargin + 1);
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        // As the shelf stood before, a plum band across the whole view.
        game.Find("Hud/Bottom/Shelf").Holding(new Box(Palette.Plum.Shade).FillWidth().High(HudView.ShelfHeight)
            .Anchored(Anchors.Bottom));
        game.Step();
        Assert.Contains(ScreenAudit.Banding(game.Screen), problem => problem.EndsWith("wider than its buttons need"));
    }

    /// <summary>
    /// A line of bubbles that ends short of the rail stands beside it on one tray, however short, so that neither a bare tray nor a
    /// slot of the factory is left between them; one left at the far end of a shared tray, or on a tray of its own, is marked.
    /// </summary>
    [Theory]
    [InlineData("mid-game", 4)]
    [InlineData("late-game", 4)]
    [InlineData("mid-game", 1)]
    [InlineData("late-game", 2)]
    public void A_short_line_on_a_shared_tray_stands_beside_the_rail_and_one_left_at_the_far_end_is_marked(string save, int bubbles)
    {
        using var game = TestGame.Load(save);
        game.Wait(1);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        foreach (var holder in game.Find("HudBubbleSystem/Bubbles").Children.Where(holder => holder.Size.X > 0).Skip(bubbles))
        {
            holder.SetActive(false);
        }

        game.Wait(1);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.VisibleScreenRect.Width > 0);
        Assert.Equal(0, strip.MaxOffset);
        Assert.True(game.Shows("Hud/Bottom/Shelf/BubbleTray") != game.Shows("Hud/Bottom/Shelf/RailTray"));
        var rail = game.Find("Hud/Bottom/Rail").VisibleScreenRect.Min.X;
        Assert.InRange(rail - strip.VisibleScreenRect.Max.X, 0, Ui.RimCaptionWidth - Ui.RoundButtonSize + HudView.ShelfGap + 1);
        Assert.Empty(ScreenAudit.Shelving(game.Screen));
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        strip.Position = strip.Position with { X = HudView.ShelfMargin };
        var trays = game.Find("Hud/Bottom/Shelf").Children;
        var (bubbleTray, railTray) = (trays.First(tray => tray.Name == "BubbleTray"), trays.First(tray => tray.Name == "RailTray"));
        if (bubbleTray.IsActive)
        {
            Assert.Contains(ScreenAudit.Shelving(game.Screen), problem => problem.Contains("of the shelf's tray stand bare between"));
        }

        // As a short line stood before, on a tray of its own at the far end, the factory showing between it and the rail's.
        var railWidth = game.Find("Hud/Bottom/Rail").Size.X + (2 * HudView.ShelfMargin) + HudView.TrayRadius;
        (bubbleTray.Width, railTray.Width) = (strip.Size.X + (2 * HudView.ShelfMargin) + HudView.TrayRadius, railWidth);
        bubbleTray.SetActive(true);
        railTray.SetActive(true);
        Assert.Contains(ScreenAudit.Shelving(game.Screen), problem => problem.Contains("of the factory show between the trays of"));
    }

    [Fact]
    public void A_short_factory_seen_from_the_top_keeps_no_room_for_its_scroll_buttons_and_a_kept_place_is_marked()
    {
        // The market's manager brings the overview's button to the rail, while one workstation needs no scrolling.
        using var game = TestGame.Load("new", save => save.Managers());
        game.Wait(1);
        Assert.True(game.Shows("Hud/Bottom/Shelf/RailTray"));
        var rail = game.Find("Hud/Bottom/Rail");
        var scroll = rail.SelfAndDescendants().Single(node => node.Name == "FastScroll");
        Assert.False(scroll.IsActive);
        var tray = game.Find("Hud/Bottom/Shelf/RailTray");
        var buttons = rail.SelfAndDescendants().OfType<Button>().Where(ScreenReader.IsShown).ToList();
        Assert.Single(buttons);
        Assert.InRange(tray.VisibleScreenRect.Width, 0, Ui.RimCaptionWidth + 2 * HudView.ShelfMargin + 1);
        Assert.Empty(ScreenAudit.Banding(game.Screen));

        // As it stood before: the pair kept its place with both of its buttons hidden.
        scroll.SetActive(true);
        game.Step();
        Assert.Contains(ScreenAudit.Banding(game.Screen), problem => problem.EndsWith("with no button to show"));
    }

    /// <summary>
    /// At the bottom of a long factory, the Vehicle Factory of High, the two scroll buttons of the rail stand as far apart as the down
    /// button stands from the next round button. Pressed together as they stood before, they are marked.
    /// </summary>
    [Fact]
    public void The_scroll_buttons_stand_as_far_apart_as_from_the_next_button_and_two_pressed_together_are_marked()
    {
        using var game = TestGame.Load("high");
        game.Wait(1);
        CloseOffers(game);
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.PassEventNews();
        game.ScrollTo("AutomotiveFactory/MapFactory/Island");
        game.Tap("AutomotiveFactory/MapFactory/Island");
        game.Wait(0.4);
        game.Tap("AutomotiveFactory/MapFactory/Enter");
        game.Wait(3);
        CloseOffers(game);
        game.Wheel(-400);
        game.Wait(6);
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Up"));
        var (up, down) = (game.Find("Hud/Bottom/Rail/FastScroll/Up"), game.Find("Hud/Bottom/Rail/FastScroll/Down"));
        var next = game.Find("Hud/Bottom/Rail/OpenProductionBottleneck").ScreenRect.Min.X - down.ScreenRect.Max.X;
        var apart = down.ScreenRect.Min.X - up.ScreenRect.Max.X;
        Assert.InRange(apart, next - 1, next + 1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPressed);
        Assert.Empty(ScreenAudit.Shelving(game.Screen));

        // As they stood before, the up button all but touching the down button.
        up.X += apart - 4;
        Assert.Contains(ScreenAudit.Shelving(game.Screen), problem =>
            IsPressed(problem) && problem.StartsWith("Hud/Bottom/Rail/FastScroll/Up", StringComparison.Ordinal));

        static bool IsPressed(string problem) => problem.Contains("share a place of the shelf", StringComparison.Ordinal);
    }

    /// <summary>
    /// The countdown on the rim of the event's bubble hangs below the line of bubbles, which clips what it scrolls: in Korean its
    /// tall glyphs show whole to their foot, and a line that clipped them at its own edge is marked.
    /// </summary>
    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void A_caption_below_the_line_of_bubbles_shows_whole_and_one_cut_at_the_lines_foot_is_marked(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("late-game", save => save.EventRunning(TimeSpan.FromHours(23.99)));
        game.Wait(1);
        for (var presses = 0; presses < 5 && game.Shows("PanelBackground/Fader"); presses++)
        {
            game.Escape();
            game.Wait(1);
        }

        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        var caption = game.Screen.ShownNodes().OfType<Pill>().First(pill => pill.SelfAndAncestors().Contains(strip));
        Assert.True(caption.ScreenRect.Min.Y < strip.ScreenRect.Min.Y, $"{caption} hangs below {strip}");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsCut);

        strip.ClipOverhang = default;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), IsCut);

        static bool IsCut(string problem) =>
            problem.StartsWith("HudBubbleSystem/", StringComparison.Ordinal) && problem.Contains(" is cut ", StringComparison.Ordinal);
    }

    private static void CloseOffers(TestGame game)
    {
        while (game.Shows("OfferPopup") || game.Shows("IdlePanel"))
        {
            game.Escape();
            game.Wait(0.4);
        }
    }

    private static void KeepBubbles(TestGame game, int count)
    {
        foreach (var holder in game.Find("HudBubbleSystem/Bubbles").Children.Skip(count))
        {
            holder.SetActive(false);
        }
    }
}
