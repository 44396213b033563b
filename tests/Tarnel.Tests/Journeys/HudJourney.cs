using Tarnel.Engine.Input;
using Tarnel.Engine.Reactive;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.DeviceLayout;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;
using Tarnel.Tools.Shots.Tours;

namespace Tarnel.Tests.Journeys;

/// <summary>The frame around the factory, and the shelf above its bottom bar that holds the bubbles and the rail.</summary>
public sealed class HudJourney
{
    private const int FramesWatched = 30;

    /// <summary>How far a tutorial arrow bobs from where it stands, and a pixel more.</summary>
    private const float ArrowBob = 23;

    /// <summary>
    /// A tray of the shelf that stands on the bottom bar runs on under it and past the view's edge; one with no bar to stand on, as the
    /// rail's tray in a new game once the market has its manager, stands whole in the view rather than cut off by the window's edges.
    /// </summary>
    [Theory]
    [InlineData("new", false)]
    [InlineData("late-game", true)]
    public void The_rails_tray_stands_whole_in_the_view_unless_it_stands_on_the_bottom_bar(string save, bool hasBar)
    {
        using var game = TestGame.Load(save, edit => edit.FinishFirstSteps().Managers());
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        game.CloseOffers();
        Assert.Equal(hasBar, game.Shows("Hud/Bottom/BottomBar"));
        // Beside a line of bubbles the rail may share their tray.
        var tray = game.Find(new[] { "Shelf/RailTray", "Shelf/BubbleTray" }.First(game.Shows));
        Assert.True(Viewport.Rect.Contains(tray.ScreenRect) != hasBar, $"the tray stands at {tray.ScreenRect}");
    }

    /// <summary>
    /// Each frame takes the colour, the bars and the cross of the screen that it frames: the factory's and the map's have no cross, and
    /// the screens that bring their own lists below have only the top bar.
    /// </summary>
    [Theory]
    [InlineData("", "Hud", "hud/gray", true, true, false)]
    [InlineData("ShopButton/Open", "Shop/IapShop/Hud", "hud/gold", true, true, true)]
    [InlineData("ShopButton/Open;Shop/Tabs/EventTab", "Shop/EventShop/Hud", "hud/blue", true, true, true)]
    [InlineData("MapButton/Open", "Hud", "hud/gray", false, true, false)]
    [InlineData("MapButton/Open;OpenSuperWorkerScreen/Open", "SuperWorkerPanel/Hud", "hud/gray", true, false, true)]
    [InlineData("MapButton/Open;EventIsland/MapEventFactory/Island", "EventBadgesPanel/Hud", "hud/gray", true, false, true)]
    [InlineData("OpenPrestige/Open", "Hud", "hud/orange", true, false, true)]
    [InlineData("OpenSkillTreeButton/Open", "Hud", "hud/gray", true, true, true)]
    [InlineData("OpenSkillTreeButton/Open;SkillPointShopButton/Open", "SkillPointShop/Hud", "hud/gray", true, false, true)]
    public void Every_frame_shows_the_colour_bars_and_cross_of_its_screen(
        string taps, string frame, string art, bool hasTop, bool hasBottom, bool hasCross)
    {
        // The high savegame's last event is over; with its end seen, the map opens on the news of the next, whose badges the
        // map's island opens.
        using var game = TestGame.Load("high", save => save.EventEndSeen());
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
        }

        game.CloseOffers();
        foreach (var tap in taps.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Tap(tap);
            game.Wait(2);
            // The map opens on the news of the running event.
            if (game.CanTap("EventFactoryStart/Continue"))
            {
                game.Tap("EventFactoryStart/Continue");
                game.Wait(1);
            }
        }

        // The bottom bar's picture lies under what a panel keeps there, such as the shop's tabs, as well as under the bar's buttons.
        var hud = game.Find(frame).GetComponent<HudView>();
        var bottomBar = hud.Node.SelfAndDescendants().Single(node => node.Name == "BarPicture");
        Assert.Equal(
            (art, hasTop, hasBottom, hasCross),
            (game.SpritesUnder(frame).Where(sprite => sprite.StartsWith("hud/", StringComparison.Ordinal)).Distinct().Single(),
                ScreenReader.IsShown(hud.TopHudParent), ScreenReader.IsShown(bottomBar), ScreenReader.IsShown(hud.CloseButton)));
    }

    [Theory]
    [InlineData("late-game", 0)]
    // Long enough away that the event's countdown has gone from the line.
    [InlineData("late-game", 8)]
    [InlineData("high", 0)]
    public void The_line_of_bubbles_runs_up_to_the_rail_with_no_gap_between_them(string save, int hoursAway)
    {
        using var game = TestGame.Load(save);
        if (hoursAway > 0)
        {
            game.Away(TimeSpan.FromHours(hoursAway));
        }

        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        Look("at the top");
        Along("along the line at the top");
        while (game.CanTap("HudBubbleSystem/Back/Previous"))
        {
            game.Tap("HudBubbleSystem/Back/Previous");
            game.Wait(2);
        }

        game.ScrollTo("Workstation3/Details");
        game.Wait(1);
        Look("in the middle");
        game.Tap("FastScroll/Down");
        game.Wait(3);
        Look("further down");
        Along("further along the line");

        void Along(string where)
        {
            while (game.CanTap("HudBubbleSystem/More/Next"))
            {
                game.Tap("HudBubbleSystem/More/Next");
                game.Wait(2);
                Look(where);
            }
        }

        void Look(string where) => LooksTogether(game, where);
    }

    /// <summary>
    /// A page of a line that runs on, as it rests: up to the rail, its bubbles whole and clear of the arrows or not shown at all, each
    /// arrow at its end of the window, and the page's bubbles evenly between them, the arrows keeping from them what they keep from
    /// one another, never so far that a bubble would fit between.
    /// </summary>
    private static void LooksTogether(TestGame game, string where)
    {
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.MaxOffset > 0, where);
        var rail = game.Find("Hud/Bottom/Rail").SelfAndDescendants().OfType<Button>()
            .Where(button => button.IsActiveInHierarchy && button.InheritedAlpha > 0)
            .Min(button => button.VisibleScreenRect.Min.X);
        // Up to the rail: a line that ends short of it would leave a slot of the factory between the groups.
        var apart = rail - strip.VisibleScreenRect.Max.X;
        Assert.True(apart >= 0 && apart <= Ui.RimCaptionWidth - Ui.RoundButtonSize + HudView.ShelfGap + 16,
            $"{where}: {apart:0} px from the line to the rail");

        // A bubble shows whole, clear of the arrows at the ends of the line, or not at all: one half faded under an arrow would
        // read as a disabled button.
        var ends = game.Screen.ViewsOf<HudBubbleSystemView>().Single();
        var open = (Left: ends.Back.IsActiveInHierarchy ? ends.Back.ScreenRect.Max.X : strip.ScreenRect.Min.X,
            Right: ends.More.IsActiveInHierarchy ? ends.More.ScreenRect.Min.X : strip.ScreenRect.Max.X);
        foreach (var holder in strip.Content.Children.Where(holder => holder.IsActive && holder.Size.X > 0))
        {
            var (rect, alpha) = (holder.ScreenRect, holder.InheritedAlpha);
            Assert.True(alpha == 0 || (alpha == 1 && rect.Min.X >= open.Left - 0.5f && rect.Max.X <= open.Right + 0.5f),
                $"{where}: {holder.Name} at {rect.Min.X:0}-{rect.Max.X:0}, alpha {alpha:0.00}, open {open.Left:0}-{open.Right:0}");
        }

        // The arrows stand at the ends of the window, whatever the page: the one with nothing beyond it disabled in its place.
        var window = strip.ScreenRect;
        Assert.True(ends.More.IsActiveInHierarchy, $"{where}: no arrow at the end");
        var next = game.Find("HudBubbleSystem/More/Next").ScreenRect;
        var previous = ends.Back.IsActiveInHierarchy ? game.Find("HudBubbleSystem/Back/Previous").ScreenRect : (Rect?)null;
        Assert.True(MathF.Abs(next.Max.X - window.Max.X) <= 0.5f && (previous is null || MathF.Abs(previous.Value.Min.X - window.Min.X)
            <= 0.5f), $"{where}: the arrows at {previous?.Min.X:0} and {next.Min.X:0}-{next.Max.X:0}, the window {window.Min.X:0}-"
            + $"{window.Max.X:0}");
        Assert.Equal(strip.Offset < strip.MaxOffset - 0.5f, ((Button)game.Find("HudBubbleSystem/More/Next")).Interactable);

        // The page's bubbles stand evenly between the arrows, by all that each draws: its buttons and its words.
        var faces = strip.Content.Children.Where(holder => holder.IsActive && holder.Size.X > 0 && holder.InheritedAlpha == 1)
            .Select(FaceOf).OrderBy(rect => rect.Min.X).ToList();
        Assert.True(faces.Count > 0, $"{where}: no bubble shows whole, the window {window.Min.X:0}-{window.Max.X:0}"
            + $" at {strip.Offset:0} of {strip.MaxOffset:0}");
        var gaps = faces.Zip(faces.Skip(1)).Select(pair => pair.Second.Min.X - pair.First.Max.X).Append(next.Min.X - faces[^1].Max.X)
            .ToList();
        if (previous is { } back)
        {
            gaps.Insert(0, faces[0].Min.X - back.Max.X);
        }
        else
        {
            // A first page that leaves no place to the arrow at the start begins at the line's margin, nothing blank before it.
            var first = strip.Content.Children.First(holder => holder.IsActive && holder.Size.X > 0);
            var margin = first.ScreenRect.Min.X - window.Min.X - HudBubbleSystemView.AirOf(first, isTowardsNeighbour: false);
            Assert.True(MathF.Abs(margin) <= 0.5f, $"{where}: the line begins {margin:0} px past its margin");
        }

        var text = $"({string.Join(" ", gaps.Select(gap => $"{gap:0}"))})";
        Assert.True(gaps.Max() - gaps.Min() <= 2, $"{where}: the page's gaps differ {text}");
        // A lone bubble takes what a narrow window leaves it, as at the factory's foot with the rail slid aside for an arrow: its words
        // may reach a little under the box of an arrow, whose disc stands inside it. Two close up a little rather than leave one
        // alone on bare tray, as beside a countdown whose time reaches past its button.
        Assert.True((faces.Count == 1 ? -4 : (2 * HudView.ShelfGap) - 1) <= gaps.Min() && gaps.Max() < Ui.RoundButtonSize,
            $"{where}: gaps {text}");

        // No gap on a tray, though a tutorial arrow points at a button of the bar under it, as on the High save: the round buttons
        // that give way to it leave their places to the arrow alone.
        var arrows = game.Screen.Arrows().SelectMany(ScreenAudit.SweptOutlineOf).ToList();
        var railGroup = game.Find("Hud/Bottom/Rail").SelfAndDescendants();
        IEnumerable<Node>[] trays = game.Shows("Shelf/RailTray") ? [strip.SelfAndDescendants(), railGroup]
            : [strip.SelfAndDescendants().Concat(railGroup)];
        foreach (var tray in trays)
        {
            var line = tray.OfType<Button>()
                .Where(button => button.IsActiveInHierarchy && button.InheritedAlpha > 0.1f && button.VisibleScreenRect.Width > 0)
                .Select(button => button.VisibleScreenRect).OrderBy(rect => rect.Min.X).ToList();
            Assert.All(line.Zip(line.Skip(1)), pair => Assert.True(pair.Second.Min.X - pair.First.Max.X < Ui.RoundButtonSize
                    || arrows.Exists(part => part.Min.X < pair.Second.Min.X && part.Max.X > pair.First.Max.X
                        && part.Min.Y < pair.First.Max.Y && part.Max.Y > pair.First.Min.Y),
                $"{where}: {pair.Second.Min.X - pair.First.Max.X:0} px bare on the line at {pair.First.Max.X:0}"));
        }
    }

    /// <summary>What a bubble draws on the screen: its buttons and its words.</summary>
    private static Rect FaceOf(Node holder) => holder.SelfAndDescendants()
        .Select(node => node switch
        {
            Button { IsActiveInHierarchy: true } button => button.ScreenRect,
            Label { IsActiveInHierarchy: true, IsBlank: false } label => label.TextScreenRect,
            _ => default,
        })
        .Where(rect => rect.Width > 0)
        .Aggregate((face, part) => new Rect(Vector2.Min(face.Min, part.Min), Vector2.Max(face.Max, part.Max)));

    /// <summary>
    /// While an event runs and the arrow at Factories comes up through the rail's end, its round buttons slid aside, every page of the
    /// line stands together, though a bubble's words, such as a long timer, reach past its button: along the line and back, after
    /// a panel has opened and gone, and with the factory scrolled to its foot, where the rail's up button leaves the line a window
    /// too narrow for the event's countdown and every page still shows a whole bubble. The countdown's time reads longer with a day
    /// or a few days left, as an event runs for days.
    /// </summary>
    [Theory]
    [InlineData(Language.German, 10)]
    [InlineData(Language.Japanese, 10)]
    [InlineData(Language.Turkish, 10)]
    [InlineData(Language.Japanese, (24 * 60) - 1)]
    [InlineData(Language.German, (24 * 60) - 1)]
    [InlineData(Language.Turkish, 77 * 60)]
    public void Every_page_of_the_line_stands_together_while_an_arrow_slides_the_rail_aside(Language language, int minutesLeft)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "late-game",
            Language = language,
            Edit = save => save.EventRunning(TimeSpan.FromMinutes(minutesLeft)),
        });
        game.CloseOffers();
        game.WaitForArrow("MapButton/Open");
        game.Wait(1);
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Along("along the line");
        game.Tap("HudBubbleSystem/Back/Previous");
        game.Wait(1);
        LooksTogether(game, "a page back");
        game.Tap("SettingsButton/Open");
        game.Wait(1);
        game.Escape();
        game.Wait(1);
        LooksTogether(game, "after the settings");
        Assert.True(game.PointsAt("MapButton/Open"));
        game.Tap("FastScroll/Down");
        game.Wait(4);
        LooksTogether(game, "at the foot");
        while (game.CanTap("HudBubbleSystem/Back/Previous"))
        {
            game.Tap("HudBubbleSystem/Back/Previous");
            game.Wait(1);
        }

        Along("along the line at the foot");
        Assert.True(game.PointsAt("MapButton/Open"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("fades out", StringComparison.Ordinal));

        void Along(string where)
        {
            LooksTogether(game, $"{where}, page 1");
            for (var page = 2; game.CanTap("HudBubbleSystem/More/Next"); page++)
            {
                game.Tap("HudBubbleSystem/More/Next");
                game.Wait(1);
                LooksTogether(game, $"{where}, page {page}");
            }
        }
    }

    /// <summary>
    /// A player pages along a line that runs on by tapping again and again where its arrow at the end stands, and back where its arrow
    /// at the start stands: each arrow keeps its place on every page, no tap opens a bubble, and every bubble stands whole on a page on
    /// the way, the event's countdown too, though the rail's up button and its buttons slid aside for the arrow at Factories leave the
    /// line a window too narrow for the countdown's words.
    /// </summary>
    [Theory]
    [InlineData("high", Language.German, false, false)]
    [InlineData("high", Language.German, false, true)]
    [InlineData("late-game", Language.English, false, true)]
    [InlineData("late-game", Language.English, true, false)]
    [InlineData("late-game", Language.English, true, true)]
    [InlineData("late-game", Language.German, true, true)]
    [InlineData("late-game", Language.Japanese, true, true)]
    [InlineData("late-game", Language.Turkish, true, false)]
    [InlineData("late-game", Language.Turkish, true, true)]
    public void Taps_repeated_at_an_arrow_of_the_line_page_along_it_and_every_bubble_has_a_page(
        string save, Language language, bool isEventRunning, bool isAtFoot)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = isEventRunning ? edit => edit.EventRunning(TimeSpan.FromMinutes(10)) : null,
        });
        game.CloseOffers();
        if (isEventRunning)
        {
            game.WaitForArrow("MapButton/Open");
        }

        game.Wait(1);
        if (isAtFoot)
        {
            game.Tap("FastScroll/Down");
            game.Wait(4);
        }

        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        var holders = strip.Content.Children.Where(holder => holder.IsActive && holder.Size.X > 0).ToList();
        Assert.True(strip.MaxOffset > 0);
        var watch = new LineWatch();
        var problems = new List<string>();
        var seen = new HashSet<Node>();
        var pages = Page("more", game.Find("HudBubbleSystem/More/Next").ScreenRect.Center, "page 1");
        Assert.True(strip.Offset >= strip.MaxOffset - 0.5f, $"the line rests at {strip.Offset:0} of {strip.MaxOffset:0}");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.True(holders.All(seen.Contains),
            $"on no page: {string.Join(", ", holders.Where(holder => !seen.Contains(holder)).Select(holder => holder.Name))}");
        Assert.True(pages > 1);

        Page("back", game.Find("HudBubbleSystem/Back/Previous").ScreenRect.Center, $"page {pages}");
        Assert.True(strip.Offset <= 0.5f, $"the line rests at {strip.Offset:0}");
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        // Taps at one place, until the line has stood still for one, and one more: how many pages it rested at.
        int Page(string way, Vector2 at, string first)
        {
            Look(first);
            var (count, still) = (1, 0);
            while (still < 2)
            {
                var offset = strip.Offset;
                game.Tap(at);
                game.Wait(1);
                if (game.Shows("PanelBackground/Fader"))
                {
                    problems.Add($"a tap where the arrow at the {way} stood opened a panel after {count} pages");
                    game.Escape();
                    game.Wait(1);
                }

                (count, still) = MathF.Abs(strip.Offset - offset) > 0.5f ? (count + 1, 0) : (count, still + 1);
                Look($"page {count}, going {way}");
            }

            return count;
        }

        void Look(string where)
        {
            problems.AddRange(watch.Look(LineWatch.PageOf(game.Screen)).Select(problem => $"{where}: {problem}"));
            seen.UnionWith(holders.Where(holder => holder.InheritedAlpha == 1));
        }
    }

    /// <summary>
    /// At the factory's foot, while an event runs and the arrow at Factories comes, the rail and the line settle once on every page:
    /// the line keeps its window, its pages and the place of its arrows, the rail its buttons, and the arrow shows in one place,
    /// frame after frame. The event's countdown, first in the line, takes its form in the room the line has at rest; taken in the
    /// window that the rail's slide leaves, it asked the rail back, and the two undid each other in every other frame.
    /// </summary>
    [Theory]
    [InlineData(Language.Turkish)]
    [InlineData(Language.English)]
    public void At_the_foot_the_rail_and_the_line_settle_once_on_every_page_while_the_arrow_at_factories_points(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "mid-game",
            Language = language,
            Edit = save => save.EventRunning(TimeSpan.FromHours(94)),
        });
        game.CloseOffers();
        game.WaitForArrow("MapButton/Open");
        game.Tap("FastScroll/Down");
        game.Wait(4);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.MaxOffset > 0);
        for (var page = 1; ; page++)
        {
            var (first, arrowAt) = Standing();
            for (var frame = 1; frame <= FramesWatched; frame++)
            {
                game.Step();
                var (now, arrow) = Standing();
                Assert.True(now == first, $"page {page}, frame {frame}:\n  {now}\nstood at first\n  {first}");
                Assert.True(Vector2.Distance(arrow, arrowAt) <= ArrowBob, $"page {page}, frame {frame}: arrow at {arrow}");
            }

            Assert.True(game.PointsAt("MapButton/Open"), $"page {page}: no arrow at Factories");
            if (!game.CanTap("HudBubbleSystem/More/Next"))
            {
                break;
            }

            game.Tap("HudBubbleSystem/More/Next");
            game.Wait(1.5);
        }

        // What the player sees of the line and the rail, and where the arrow stands but for its bob.
        (string Line, Vector2 Arrow) Standing()
        {
            var bubbles = strip.Content.Children.Where(holder => holder.IsActive && holder.InheritedAlpha > 0)
                .Select(holder => $"{holder.Name} {holder.ScreenRect.Min.X:0} {holder.ScreenRect.Width:0}");
            var rail = game.Find("Hud/Bottom/Rail").Children.Select(slot => $"{slot.X:0}/{slot.Alpha:0.00}");
            var arrows = game.Screen.Arrows().ToList();
            var line = string.Join(' ', [
                $"window {strip.Size.X:0} at {strip.Offset:0} of {strip.MaxOffset:0},",
                $"more {game.Find("HudBubbleSystem/More/Next").ScreenRect.Min.X:0},",
                $"bubbles [{string.Join(", ", bubbles)}], rail [{string.Join(' ', rail)}], {arrows.Count} arrows"]);
            return (line, arrows is [var arrow] ? arrow.ArrowRect.Center : default);
        }
    }

    /// <summary>
    /// In an event factory the line leads with the event's countdown, whose box is as wide as its words: its first page stands
    /// together up to the rail in every language, taking the bubble after it where the room holds one, though the rail's last stack
    /// widens for a long caption, as in Turkish.
    /// </summary>
    [Theory]
    [InlineData(Language.Turkish)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void An_event_factory_s_first_page_stands_together_in_every_language(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "late-game",
            Language = language,
            Edit = save => save.OpenEventFactory().Workstations(8, level: 40).Managers(),
        });
        game.CloseOffers();
        game.Wait(2);
        Assert.True(game.Shows("EventFactoryHudTimer/Badges"));
        LooksTogether(game, $"{language}, the first page");
    }

    /// <summary>
    /// The strip of bubbles keeps its shape as the factory scrolls and the rail's up button comes and goes, at the top, part way down,
    /// at the foot and back: a line that runs on keeps its trays and its place, and each window it is given shows pages that stand
    /// together; a short line stands beside the rail at the rail's spacing wherever the factory rests. The window
    /// shows one view of the game at every size, so one size stands for both.
    /// </summary>
    [Theory]
    [InlineData("late-game", 0)]
    [InlineData("late-game", 2)]
    [InlineData("high", 0)]
    [InlineData("high", 1)]
    public void The_strip_of_bubbles_keeps_its_shape_and_spacing_wherever_the_factory_rests(string save, int kept)
    {
        using var game = TestGame.Load(save);
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        var holders = game.Find("HudBubbleSystem/Bubbles").Children.Where(holder => holder.IsActive && holder.Size.X > 0).ToList();
        foreach (var holder in holders.Skip(kept > 0 ? kept : holders.Count))
        {
            holder.SetActive(false);
        }

        game.Wait(1);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.Equal(kept == 0, strip.MaxOffset > 0);
        var top = Look("at the top");
        game.ScrollTo("Workstation8/Details");
        game.Wait(1);
        var shapes = new List<(string Where, Shape Shape)> { ("in the middle", Look("in the middle")) };
        game.Tap("FastScroll/Down");
        game.Wait(3);
        shapes.Add(("at the foot", Look("at the foot")));
        game.Tap("FastScroll/Up");
        game.Wait(3);
        shapes.Add(("back at the top", Look("back at the top")));
        Assert.True(!top.HasUp && shapes.Select(shape => shape.Shape.HasUp).SequenceEqual([true, true, false]),
            $"the up button {string.Join(", ", shapes.Select(shape => $"{shape.Where} {shape.Shape.HasUp}"))}");

        foreach (var (where, shape) in shapes)
        {
            Assert.True(shape.Trays == top.Trays, $"{where}: trays {shape.Trays}, at the top {top.Trays}");
            Assert.True(shape.Gap == top.Gap, $"{where}: the bubbles {shape.Gap:0} px apart, at the top {top.Gap:0}");
            if (kept == 0)
            {
                // The tray runs from the same edge; the pages are laid out afresh in the window that the up button leaves.
                Assert.True(MathF.Abs(shape.TrayStart - top.TrayStart) < 0.5f,
                    $"{where}: the tray from {shape.TrayStart:0}, at the top {top.TrayStart:0}");
                Assert.True(shape.Whole.Count > 0, $"{where}: no bubble whole");
            }
            else
            {
                Assert.True(MathF.Abs(shape.ToRail - top.ToRail) < 0.5f, $"{where}: {shape.ToRail:0} px to the rail, {top.ToRail:0}");
            }
        }

        Shape Look(string where)
        {
            var problems = ScreenAudit.Shelving(game.Screen).Concat(ScreenAudit.Banding(game.Screen)).ToList();
            Assert.True(problems.Count == 0, $"{where}: {string.Join("; ", problems)}");
            if (kept == 0)
            {
                LooksTogether(game, where);
            }

            var shown = new[] { "Shelf/BubbleTray", "Shelf/RailTray" }.Where(game.Shows).ToList();
            var start = shown.Min(tray => game.Find(tray).VisibleScreenRect.Min.X);
            var whole = strip.Content.Children.Where(holder => holder.IsActive && holder.Size.X > 0 && holder.InheritedAlpha == 1)
                .Select(holder => holder.ScreenRect.Min.X).Order().ToList();
            var faces = strip.Content.SelfAndDescendants().OfType<Button>().Where(button => button.IsActiveInHierarchy
                && button.InheritedAlpha == 1 && MathF.Abs(button.ScreenRect.Width - Ui.RoundButtonSize) < 1).ToList();
            var rail = game.Find("Hud/Bottom/Rail").SelfAndDescendants().OfType<Button>()
                .Where(button => button.IsActiveInHierarchy && button.InheritedAlpha > 0).Min(button => button.ScreenRect.Min.X);
            var end = faces.Max(button => button.ScreenRect.Max.X);
            return new Shape(string.Join(",", shown), start, ((Stacks)strip.Content).Gap, whole, rail - end,
                game.Shows("Hud/Bottom/Rail/FastScroll/Up"));
        }
    }

    private sealed record Shape(string Trays, float TrayStart, float Gap, List<float> Whole, float ToRail, bool HasUp);

    /// <summary>
    /// A line of bubbles let go between its stops, part way along a bubble, glides on to the nearest stop, where its bubbles show whole
    /// and stand together: none is left hidden under an arrow with its place bare.
    /// </summary>
    [Fact]
    public void A_line_of_bubbles_let_go_between_its_stops_comes_to_rest_at_one_with_no_place_bare()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(2);
        var strip = (ScrollArea)game.Find("HudBubbleSystem/Strip");
        Assert.True(strip.MaxOffset > Ui.RimCaptionWidth);
        var middle = strip.VisibleScreenRect.Center;
        foreach (var pull in new[] { 0.4f, 1.3f, -0.6f })
        {
            game.Drag(middle, middle - new Vector2(pull * Ui.RimCaptionWidth, 0));
            game.Wait(2);
            Assert.False(strip.IsScrolling);
            Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("stand bare", StringComparison.Ordinal));
            var holders = strip.Content.Children.Where(holder => holder.IsActive && holder.Size.X > 0).ToList();
            Assert.All(holders, holder => Assert.True(holder.InheritedAlpha is 0 or 1, $"{holder.Name} at {holder.InheritedAlpha:0.00}"));
            // A page between both arrows holds one bubble fewer than the first: the arrow at its start takes that bubble's place.
            Assert.True(holders.Count(holder => holder.InheritedAlpha == 1) >= (strip.Offset > 0.5f ? 2 : 3),
                $"pulled {pull}: too few whole bubbles");
        }
    }

    [Theory]
    [InlineData("new")]
    [InlineData("mid-game")]
    [InlineData("late-game")]
    [InlineData("event")]
    public void The_shelf_stands_under_the_bubbles_and_the_rail_from_the_first_frame_and_never_bare(string save)
    {
        using var game = save == "event"
            ? TestGame.Load("automated", edit => edit.OpenEventFactory().Workstations(5, 25))
            : TestGame.Load(save);
        var isBuilt = false;
        game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => isBuilt = true);
        game.Resolve<ISceneManagementService>().LoadFactory(game.Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value);

        // Every frame, from behind the loading screen to the first second of the factory.
        var problems = new List<string>();
        game.WaitUntil(() => Look("build") && isBuilt, TimeSpan.FromSeconds(20), "the factory");
        for (var frame = 1; frame <= FramesWatched; frame++)
        {
            game.Step();
            Look($"frame {frame}");
        }

        Assert.Empty(problems);

        // A new game begins with no bubble and no button on the rail, and so with more of its floors in view.
        Assert.Equal(save != "new", game.Shows("Hud/Bottom/Shelf"));

        bool Look(string when)
        {
            problems.AddRange(ScreenAudit.Shelving(game.Screen).Select(problem => $"{when}: {problem}"));
            return true;
        }
    }

    /// <summary>
    /// A short line of bubbles beside the rail, as a new player's skill point and gift, stands as far from the rail's first button as
    /// the rail's buttons stand from one another: the rail stands against the edge of the view, not a margin in from it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_line_beside_the_rail_keeps_the_rail_s_spacing(int bubbles)
    {
        using var game = TestGame.Load("new", save =>
        {
            var tutorials = save.FinishFirstSteps().Workstations(5, level: 10).Cash(1e12).SkillPoints(1).Payload.AllTutorialsSavegameData;
            tutorials.WarehouseImportsTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.SocialPanelTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.EnterMapOnceTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.UnlockSkillTreeTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            tutorials.ChooseFactoryPanelSavegameData.TutorialState = TutorialState.AfterTutorial;
            if (bubbles > 1)
            {
                tutorials.UnlockFirstSkillTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
                tutorials.BuySkillpointTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
            }
        });
        game.Wait(3);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        game.Wait(2);
        var line = game.Find("HudBubbleSystem/Bubbles").SelfAndDescendants().OfType<Button>()
            .Count(button => button.IsActiveInHierarchy && button.InheritedAlpha > 0);
        Assert.Equal(bubbles, line);
        Assert.Empty(ScreenAudit.Shelving(game.Screen));
    }

    /// <summary>
    /// As the Friends panel closes in a new game, the Factories button joins the bar with the map step's arrow, the Skills button
    /// before or after it: in every frame the lone bubble stands beside the rail at the rail's spacing, with no bare tray between.
    /// </summary>
    [Theory]
    [InlineData(1e8)]
    [InlineData(1e11)]
    public void After_the_friends_step_a_lone_bubble_stands_beside_the_rail(double cash)
    {
        using var game = TestGame.Load("new", save =>
        {
            TutorialTour.YoungFactoryAtFriendsStep(save);
            save.Cash(cash);
        });
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.Tap("SocialButton/Open");
        game.Wait(1);
        game.Escape();
        List<string> problems = [];
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            if (game.Shows("PanelBackground/Fader"))
            {
                continue;
            }

            var strip = game.Find("HudBubbleSystem/Strip").VisibleScreenRect;
            var rail = game.Find("Hud/Bottom/Rail").VisibleScreenRect;
            var apart = rail.Min.X - strip.Max.X;
            if (apart > Ui.RimCaptionWidth - Ui.RoundButtonSize + HudView.ShelfGap + 1)
            {
                problems.Add($"frame {frame}: the bubbles end {apart:0} px before the rail");
            }

            problems.AddRange(ScreenAudit.Shelving(game.Screen).Concat(ScreenAudit.Banding(game.Screen))
                .Select(problem => $"frame {frame}: {problem}"));
        }

        Assert.True(game.Shows("MapButton/Open"));
        Assert.Contains(game.Screen.ArrowTargets(), target => target.Name == "Open" && target.Parent?.Name == "MapButton");
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct().Take(8)));
    }

    /// <summary>
    /// A panel lays its fader over the bottom bar and leaves the bar as it stands: no button drops out, and none moves up into its
    /// place, while it is open or after it closes.
    /// </summary>
    [Theory]
    [InlineData("late-game", "SettingsButton/Open", "SettingsPanel")]
    [InlineData("high", "Warehouse/Level", "LevelUpPanel")]
    public void The_bottom_bar_keeps_its_buttons_in_place_while_a_panel_is_open(string save, string opening, string panel)
    {
        using var game = TestGame.Load(save);
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        var before = Places();
        Assert.Contains(before, place => place.StartsWith("OpenPrestige", StringComparison.Ordinal));
        game.Tap(opening);
        game.Wait(0.5);
        Assert.True(game.Shows(panel));
        Assert.Equal(before, Places());
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.Shows(panel));
        Assert.Equal(before, Places());

        List<string> Places() => [.. game.Find("Hud/Bottom/BottomBar").Children.Where(slot => slot.IsActiveInHierarchy)
            .SelectMany(slot => slot.Children).Where(button => button.IsActiveInHierarchy)
            .Select(button => $"{button.Name} {button.ScreenRect.Min.X:0} {button.ScreenRect.Max.X:0}")];
    }

    /// <summary>
    /// While a panel is open the shelf's whole line steps aside, the rail with the bubbles, and leaves no tray over the factory, and
    /// the line comes back once the panel has gone.
    /// </summary>
    [Theory]
    [InlineData("high", "", "IdlePanel")]
    [InlineData("late-game", "SettingsButton/Open", "SettingsPanel")]
    [InlineData("late-game", "Warehouse/Level", "LevelUpPanel")]
    [InlineData("late-game", "OpenConsumableBoostInventory", "ConsumableBoostInventory")]
    public void While_a_panel_is_open_the_shelf_leaves_nothing_over_the_factory(string save, string opening, string panel)
    {
        using var game = TestGame.Load(save);
        game.Wait(2);
        if (opening.Length > 0)
        {
            Assert.False(game.Shows("PanelBackground/Fader"));
            Shelf("before");
            game.Tap(opening);
            game.Wait(0.5);
        }

        Assert.True(game.Shows(panel));
        Assert.Empty(Shelf("under the panel"));
        while (game.Shows("PanelBackground/Fader"))
        {
            Assert.Empty(Shelf("under a panel"));
            game.Press(Key.Escape);
            game.Wait(1);
        }

        var after = Shelf("after");
        Assert.Contains(after, name => name.Contains("Rail/AdCampaignButton", StringComparison.Ordinal));
        Assert.Contains(after, name => name.EndsWith("Tray", StringComparison.Ordinal));

        List<string> Shelf(string when) => [.. game.Screen.ShownNodes()
            .Where(node => node.IsOnScreenLayer && (node.Name?.EndsWith("Tray", StringComparison.Ordinal) == true
                || (node is Button && node.SelfAndAncestors().Any(part => part.Name is "Rail" or "HudBubbleSystem"))))
            .Select(node => $"{when}: {node}")];
    }

    /// <summary>
    /// On High the arrow at Prestige comes down through the shelf, whose rail slides aside for it and whose line gives up the room.
    /// While a panel hides the shelf the arrow keeps that room, so that as the panel goes nothing on the shelf moves: the round
    /// buttons and the line's arrow stand where they stood, the arrow is back in the very frame in which the shelf is, and the
    /// prestige button's income pill, which steps aside for the arrow, does not show for a frame in between.
    /// </summary>
    [Theory]
    [InlineData("OpenConsumableBoostInventory", "ConsumableBoostInventory/Close")]
    [InlineData("ShopButton/Open", "Shop/IapShop/Hud/Top/Close")]
    public void Closing_a_panel_over_the_arrow_at_prestige_moves_nothing_on_the_shelf(string opening, string closing)
    {
        using var game = TestGame.Load("high");
        game.Wait(2);
        game.Tap("IdlePanel/Collect");
        game.Wait(2);
        game.CloseOffers();
        game.WaitForArrow("OpenPrestige/Open");
        game.Wait(1);
        var before = Shelf();
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.Contains("arrow", before);
        Assert.DoesNotContain("pill", before);

        game.Tap(opening);
        game.Wait(1);
        Assert.True(game.Shows("PanelBackground/Fader"));
        // Each frame as it is drawn, from the one in which the panel goes.
        var frames = new List<string>();
        game.Host.Drawing = _ => frames.Add(Shelf());
        game.Tap(closing);
        game.Step(30);
        game.Host.Drawing = null;

        // From the first frame in which the shelf shows again.
        var shown = frames.SkipWhile(frame => !frame.StartsWith("rail", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(shown);
        Assert.True(shown.TrueForAll(frame => frame == before), $"before: {before}\nafter:\n{string.Join('\n', frames)}");

        string Shelf()
        {
            var rail = game.Find("Hud/Bottom/Rail").Children.Where(slot => slot.IsActiveInHierarchy && slot.InheritedAlpha > 0)
                .Select(slot => $"rail {slot.ScreenRect.Min.X:0}");
            var bubbles = game.Screen.FindShown("HudBubbleSystem/Strip").OfType<ScrollArea>().SelectMany(strip => strip.Content.Children)
                .Where(holder => holder.IsActiveInHierarchy && holder.Size.X > 0 && holder.InheritedAlpha > 0)
                .Select(holder => $"{holder.Name} {holder.ScreenRect.Min.X:0}");
            var line = game.Screen.FindShown("HudBubbleSystem/Strip/More/Next").Select(next => $"more {next.ScreenRect.Min.X:0}");
            var arrow = game.Screen.Arrows().Any(arrow => arrow.IsPointing) ? ["arrow"] : Array.Empty<string>();
            var pill = game.Shows("OpenPrestige/Open/Boost") ? ["pill"] : Array.Empty<string>();
            return string.Join(", ", rail.Concat(bubbles).Concat(line).Concat(arrow).Concat(pill));
        }
    }

    /// <summary>
    /// A button that joins the bar while a panel is open, as Prestige does on High when the idle cash brings the net worth up to
    /// its minimum, waits until the panel has gone: the bar does not re-space under the panel, and then makes room for it in a glide
    /// rather than a jump.
    /// </summary>
    [Fact]
    public void A_button_that_joins_the_bar_under_a_panel_comes_in_once_the_panel_has_gone()
    {
        using var game = TestGame.Load("high");
        game.Wait(2);
        Assert.True(game.Shows("IdlePanel"));
        var before = Places();
        Assert.DoesNotContain(before.Keys, name => name.StartsWith("OpenPrestige", StringComparison.Ordinal));

        var panels = game.Resolve<PanelSystemModel>();
        List<(bool IsUnderPanel, Dictionary<string, (float X, float Alpha)> Places)> frames = [];
        using (Timers.EveryLateUpdate().Subscribe(_ => frames.Add((panels.IsAnyPanelOpen, Places()))))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        Assert.False(game.Shows("IdlePanel"));
        Assert.All(frames.TakeWhile(frame => frame.IsUnderPanel), frame =>
            Assert.Equal(before, frame.Places.Where(place => place.Value.Alpha > 0).ToDictionary()));
        foreach (var (was, now) in frames.Zip(frames.Skip(1)))
        {
            foreach (var (name, place) in now.Places)
            {
                Assert.True(!was.Places.TryGetValue(name, out var old) || MathF.Abs(place.X - old.X) < 40,
                    $"{name} jumped from {old.X:0} to {place.X:0}");
            }
        }

        var last = frames[^1].Places;
        Assert.Contains(last.Keys, name => name.StartsWith("OpenPrestige", StringComparison.Ordinal));
        Assert.All(last.Values, place => Assert.Equal(1, place.Alpha));
        var spots = last.Values.Select(place => place.X).Order().ToList();
        Assert.All(spots.Zip(spots.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 150, 200));

        Dictionary<string, (float X, float Alpha)> Places() => game.Find("Hud/Bottom/BottomBar").Children
            .Where(slot => slot.IsActiveInHierarchy).SelectMany(slot => slot.Children).Where(button => button.IsActiveInHierarchy)
            .SelectMany(view => view.SelfAndDescendants().OfType<Button>().Take(1))
            .ToDictionary(
                button => button.Parent!.Name ?? button.Name!,
                button => (MathF.Round(button.ScreenRect.Center.X), button.InheritedAlpha));
    }

    /// <summary>
    /// A new game has no bottom bar until the Factories button joins it, which it does as the Friends panel opens. The bar does not
    /// stand under the panel with nothing on it: it comes as the panel goes, the button growing in, and the factory keeps still
    /// behind the panel.
    /// </summary>
    [Fact]
    public void The_first_button_of_the_bar_brings_the_bar_once_the_panel_that_it_joins_under_has_gone()
    {
        using var game = TestGame.Load("new", save => save.Workstations(3, level: 1).FinishFirstSteps().Cash(1e9).Payload
            .AllTutorialsSavegameData.WarehouseImportsTutorialSavegameData.TutorialState = TutorialState.AfterTutorial);
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.WaitForArrow("SocialButton/Open");
        game.Wait(2);
        Assert.False(game.Shows("Hud/Bottom/BottomBar"));
        var camera = game.Find("Workstation1/Level").ScreenRect;
        game.Tap("SocialButton/Open");
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen),
                problem => problem.EndsWith("stands empty", StringComparison.Ordinal));
            Assert.Equal(camera, game.Find("Workstation1/Level").ScreenRect);
        }

        Assert.True(game.Shows("SocialPanel"));
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Shows("Hud/Bottom/BottomBar"));
        Assert.Equal(1, game.Find("MapButton/Open").InheritedAlpha);
        Assert.Empty(ScreenAudit.ProblemsOf(game.Screen));
    }

    /// <summary>
    /// The frame lies under the fader like the rest of the scene, its bars and the rail on its shelf alike: a touch on any of it
    /// closes the panel, and reaches nothing.
    /// </summary>
    [Theory]
    [InlineData("automated", "SettingsButton/Open", "SettingsPanel", "TopBar/Cash/Caption")]
    [InlineData("automated", "OpenPrestige/Open PrestigeSection/Info", "PrestigeInfo", "Hud/Close")]
    [InlineData("late-game", "SettingsButton/Open", "SettingsPanel", "Hud/Bottom/Rail/AdCampaignButton")]
    [InlineData("late-game", "Warehouse/Level", "LevelUpPanel", "Hud/Bottom/Rail/AdCampaignButton")]
    [InlineData("late-game", "Warehouse/Level", "LevelUpPanel", "Hud/Bottom/BottomBar/MapButton/Open")]
    [InlineData("late-game", "Warehouse/Level", "LevelUpPanel", "Hud/Bottom/BottomBar/ShopButton/Open")]
    public void A_touch_on_the_frame_behind_a_panel_only_closes_the_panel(string save, string opening, string panel, string below)
    {
        using var game = save == "automated" ? TestGame.Load(save, edit => edit.Prestiged(0)) : TestGame.Load(save);
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        foreach (var opener in opening.Split(' '))
        {
            game.Tap(opener);
            game.Wait(0.5);
        }

        Assert.True(game.Shows(panel));
        var scene = game.Stage.Scenes.Active.Name;
        // Its right-hand end, which the panels leave in view.
        var part = game.Find(below).ScreenRect;
        game.Tap(new Vector2(part.Max.X - 6, part.Center.Y));
        game.Wait(0.5);

        Assert.False(game.Shows(panel));
        Assert.Equal(scene, game.Stage.Scenes.Active.Name);
        Assert.False(game.Shows("SalesModifierCalculation"));
    }

    /// <summary>
    /// While the camera glides down the factory, as the fast scroll sends it, a bubble holds back a tap that would open something, as
    /// the bar's buttons do, whether they open a panel or take the player to the map; once the camera rests, the same tap opens it.
    /// </summary>
    [Theory]
    [InlineData("Hud/Bottom/BottomBar/ShopButton/Open", "Shop/Tabs")]
    [InlineData("Bubbles/DailyReward/HudBubble/Open", "DailyRewards")]
    [InlineData("Bubbles/FreeChest/HudBubble/Open", "Shop/Tabs")]
    [InlineData("Bubbles/StarterPackageAvailable/OfferBubble/Open", "OfferPopup")]
    [InlineData("Hud/Bottom/BottomBar/RecipeUpgradeButton/Open", "RecipeUpgradeList")]
    [InlineData("Hud/Bottom/BottomBar/MapButton/Open", "MapClose/Close")]
    public void A_bubble_waits_for_the_camera_to_rest_as_the_bar_does(string opener, string panel)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(2);
        // Part way down already, so that the rail's up button stands and the page of bubbles that the tap brings along keeps its
        // bubbles as the camera glides on.
        game.ScrollTo("Workstation8/Details");
        game.Wait(1);
        game.Tap(opener);
        game.Wait(1);
        Assert.True(game.Shows(panel), "a tap at rest opens it");
        game.Press(Key.Escape);
        game.Wait(1);

        game.Tap("FastScroll/Down");
        game.Tap(opener);
        game.Wait(1);
        Assert.False(game.Shows(panel), "a tap while the camera glides waits");
        game.WaitUntil(() => game.Shows("FastScroll/Up"), TimeSpan.FromSeconds(10), "the camera at the bottom");
        game.Wait(1);
        game.Tap(opener);
        game.Wait(1);
        Assert.True(game.Shows(panel), "the camera at rest");
    }

    /// <summary>
    /// The shops are framed top and bottom by their own bars, in their own colours: the factory's bottom bar, which stands only
    /// while it holds a button, does not show through under their tabs.
    /// </summary>
    [Theory]
    [InlineData("Shop/Tabs/ShopTab", "Shop/IapShop/Hud")]
    [InlineData("Shop/Tabs/EventTab", "Shop/EventShop/Hud")]
    public void A_shop_is_framed_by_both_of_its_bars(string tab, string hud)
    {
        using var game = TestGame.Load("late-game");
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        game.Tap(tab);
        game.Wait(0.5);

        Assert.True(game.Shows($"{hud}/Top/TopBar"));
        Assert.True(game.Shows($"{hud}/Top/Close"));
        Assert.True(game.Shows($"{hud}/Bottom/BarPicture"));
    }

    /// <summary>
    /// Until a tutorial reveals the shop's tabs, the shop has nothing on its bottom bar: the bar's picture stays away and the list
    /// runs to the bottom edge, so that no empty strip is left where the tabs stand later.
    /// </summary>
    [Fact]
    public void A_shop_without_its_tabs_runs_its_list_to_the_bottom_edge()
    {
        using var game = TestGame.Load("late-game");
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        var list = game.Find("Shop/IapShop").SelfAndDescendants().OfType<ScrollArea>().First();
        Assert.True(game.Shows("Shop/IapShop/Hud/Bottom/BarPicture"));
        Assert.InRange(list.VisibleScreenRect.Min.Y, HudView.BarHeight - 1, HudView.BarHeight + 1);

        // As in a new game: the tabs wait for their tutorial, and the corner holds no calendar yet.
        var tabs = game.Find("Shop/Tabs");
        tabs.SetActive(false);
        foreach (var corner in tabs.Parent!.Children.Where(part => part is Overlay && part.SelfAndDescendants().OfType<Button>().Any()))
        {
            corner.SetActive(false);
        }

        game.Wait(0.2);
        Assert.False(game.Shows("Shop/IapShop/Hud/Bottom/BarPicture"));
        Assert.InRange(list.VisibleScreenRect.Min.Y, -1, 1);
    }

    /// <summary>
    /// The shop's list runs between the bars where the screen's table puts them: from under the top bar, its height moved by its
    /// offset, to the top of the bottom bar, its height lifted by its offset.
    /// </summary>
    [Theory]
    [InlineData(0, HudView.BarHeight, 0, HudView.BarHeight, HudView.BarHeight, HudView.BarHeight)]
    [InlineData(0, HudView.BarHeight, 100, HudView.BarHeight, HudView.BarHeight, HudView.BarHeight + 100)]
    [InlineData(0, HudView.BarHeight, -20, HudView.BarHeight, HudView.BarHeight, HudView.BarHeight - 20)]
    [InlineData(0, HudView.BarHeight, 0, 150, HudView.BarHeight, 150)]
    [InlineData(-60, 150, 0, HudView.BarHeight, 210, HudView.BarHeight)]
    public void The_shop_list_runs_between_the_bars_that_the_screen_gives(
        double topOffset, double topHeight, double bottomOffset, double bottomHeight, float head, float foot)
    {
        using var game = TestGame.Load("late-game");
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        var list = game.Find("Shop/IapShop").SelfAndDescendants().OfType<ScrollArea>().First();

        var values = game.Resolve<DeviceSpecificConfig>().DefaultValues;
        (values[DeviceSpecificFeature.TopHudHeightOffset], values[DeviceSpecificFeature.TopHudHeight]) = (topOffset, topHeight);
        (values[DeviceSpecificFeature.BottomHudOffset], values[DeviceSpecificFeature.BottomHudHeight]) = (bottomOffset, bottomHeight);
        game.Wait(0.2);

        Assert.InRange(Viewport.Height - list.VisibleScreenRect.Max.Y, head - 1, head + 1);
        Assert.InRange(list.VisibleScreenRect.Min.Y, foot - 1, foot + 1);
    }

    /// <summary>
    /// Every scene's top bar lays out its counters alike, in every language and whatever they hold: each as wide as one of three that
    /// share the room left of the bar's button, those that show standing together in the middle of that room. Three fill it; one or
    /// two keep their size, neither stretched across the bar nor gone to one side, whether the scene has no more, as the prestige
    /// screen, or hides one, as a new factory its income and an event factory, which earns nothing away yet, its income too. A long
    /// caption or amount, such as a German one or the largest balance, shrinks inside its plate rather than widen it, and still
    /// reads whole there in the smallest window.
    /// </summary>
    [Theory]
    [InlineData("new", false, "", "Hud", "Cash")]
    [InlineData("late-game", false, "", "Hud", "IdleCashCalculation,Cash,SuperCash")]
    [InlineData("automated", true, "", "Hud", "Cash,SuperCash")]
    [InlineData("late-game", false, "ShopButton/Open", "Shop/IapShop/Hud", "SkillPoint,Cash,SuperCash")]
    [InlineData("automated", true, "ShopButton/Open Shop/EventTab", "Shop/EventShop/Hud", "SkillPoint,EventTickets")]
    [InlineData("late-game", false, "OpenSkillTreeButton/Open", "Hud", "SkillPoint,SuperCash")]
    [InlineData("late-game", false, "OpenSkillTreeButton/Open SkillPointShopButton/Open", "SkillPointShop/Hud", "SkillPoint")]
    [InlineData("high", false, "OpenPrestige/Open", "Hud", "Prestige")]
    [InlineData("late-game", false, "MapButton/Open EventIsland/Island", "EventBadgesPanel/Hud", "TotalEventBadgesAmount")]
    public void Every_top_bar_stands_its_counters_together_in_its_middle(
        string save, bool inEvent, string taps, string hud, string counters)
    {
        using var game = TestGame.Load(save, edit =>
        {
            if (inEvent)
            {
                edit.OpenEventFactory();
            }
        });
        game.CloseOffers();
        foreach (var button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.ScrollTo(button);
            game.Tap(button);
            game.Wait(2);
        }

        var bar = game.Find($"{hud}/Top/TopBar");
        var shown = bar.SelfAndDescendants().OfType<CurrencyCounter>().Where(counter => counter.IsActiveInHierarchy).ToList();
        Assert.Equal(counters, string.Join(",", shown.Select(counter => counter.Name)));

        var smallest = (float)Viewport.SmallestWindowHeight / Viewport.Height;
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationService.SetLanguage(language);
            game.Wait(0.1);
            shown.ForEach(WriteLongest);
            game.Wait(0.2);
            var rects = shown.Select(counter => counter.VisibleScreenRect).ToList();
            var end = (game.Shows($"{hud}/Top/TopBar/SettingsButton") ? game.Find($"{hud}/Top/TopBar/SettingsButton")
                : game.Find($"{hud}/Top/Close")).VisibleScreenRect.Min.X;
            var room = end - bar.VisibleScreenRect.Min.X;
            var (lead, trail) = (rects[0].Min.X - bar.VisibleScreenRect.Min.X, end - rects[^1].Max.X);
            var gaps = rects.Zip(rects.Skip(1), (left, right) => right.Min.X - left.Max.X).ToList();
            var widths = string.Join("/", rects.Select(rect => $"{rect.Width:0}"));
            var isUneven = rects.Max(rect => rect.Width) - rects.Min(rect => rect.Width) > 1
                || rects.Exists(rect => rect.Width / room is < 0.3f or > 0.34f);
            if (isUneven || gaps.Exists(gap => gap is < 0 or > 24) || Math.Abs(lead - trail) > 24
                || (rects.Count == 3 && (lead > 24 || trail > 24)))
            {
                faults.Add($"{language}: plates {widths} of {room:0}, {lead:0} before the first and {trail:0} after the last");
            }

            foreach (var counter in shown)
            {
                var pill = counter.Children[0].VisibleScreenRect;
                var stop = counter.ShopButton.IsActiveInHierarchy ? counter.ShopButton.VisibleScreenRect.Min.X : pill.Max.X;
                foreach (var label in (Label[])[counter.Caption, counter.Amount])
                {
                    var ink = label.TextScreenRect;
                    var isSmall = label.FittedSize * smallest < Viewport.ReadablePixels;
                    if (label.Overflows || isSmall || ink.Min.X < pill.Min.X || ink.Max.X > stop)
                    {
                        faults.Add($"{language}: \"{label.PlainText}\" of {counter.Name} at {label.FittedSize:0.0}, "
                            + $"{ink.Min.X:0} to {ink.Max.X:0} in a plate from {pill.Min.X:0} to {stop:0}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Nothing that the shelf's line draws, where it stands, lies over the prestige button's income pill: not while an event runs and
    /// the arrow at Factories comes up through the rail's end, its round buttons slid aside with the ad campaign's caption, nor on
    /// the line's other page, nor as a panel opens and goes. The pill steps aside meanwhile, and is back once the line leaves it room.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void Nothing_of_the_shelf_lies_over_the_income_pill_while_an_arrow_slides_the_rail_aside(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "late-game",
            Language = language,
            Edit = save => save.EventRunning(TimeSpan.FromMinutes(10)),
        });
        var faults = new List<string>();
        game.Host.Drawing = _ => faults.AddRange(OverThePill().Take(1));
        game.CloseOffers();
        game.WaitForArrow("MapButton/Open");
        game.Wait(1);
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        while (game.CanTap("HudBubbleSystem/More/Next"))
        {
            game.Tap("HudBubbleSystem/More/Next");
            game.Wait(1);
        }

        game.Tap("SettingsButton/Open");
        game.Wait(1);
        game.Escape();
        game.Wait(1);
        Assert.True(game.PointsAt("MapButton/Open"));

        // Once the arrow has gone, the rail's buttons are back in their places, and so is the pill.
        game.Tap("MapButton/Open");
        game.Wait(1);
        if (game.Shows("EventFactoryStart"))
        {
            game.Tap("EventFactoryStart/Continue");
            game.Wait(1);
        }

        game.Tap("MapClose/Close");
        game.CloseOffers();
        game.Host.Drawing = null;
        Assert.DoesNotContain(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.True(game.Shows("OpenPrestige/Open/Boost"), "the pill is back");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(10)));

        IEnumerable<string> OverThePill()
        {
            var pills = game.Screen.FindShown("OpenPrestige/Open/Boost").Select(pill => pill.VisibleScreenRect).ToList();
            return from node in pills.Count > 0 ? game.Screen.ShownNodes() : []
                   where node.IsOnScreenLayer && (node is Graphic and not Label { IsBlank: true } || node.Backdrop is not null)
                       && node.SelfAndAncestors().Any(part => part.Name is "Rail" or "HudBubbleSystem")
                   let rect = node.VisibleScreenRect
                   where rect.Intersect(pills[0]) is { Width: > 0, Height: > 0 }
                   select $"{node} at {rect.Min.X:0},{rect.Min.Y:0.0}-{rect.Max.X:0},{rect.Max.Y:0.0} lies over the pill at "
                       + $"{pills[0].Min.X:0},{pills[0].Min.Y:0.0}-{pills[0].Max.X:0},{pills[0].Max.Y:0.0}";
        }
    }

    /// <summary>
    /// The largest balances a game can hold, the widest figures of the suffixes and the longest whole amounts: no play and no cheat
    /// takes a counter further.
    /// </summary>
    private static readonly double[] LongestAmounts =
        [9_999_999_999, 88_888_888_888, 888_888_888_888_888, 888e243, 9.99e245, 8.88e250, 8.88e288, 1e300, double.MaxValue];

    /// <summary>The factories whose cash has a name of its own.</summary>
    private static readonly Factory[] CashFactories =
    [
        Factory.GeneralFactory, Factory.AutomotiveFactory, Factory.ToyFactory, Factory.SportFactory, Factory.MusicFactory,
        Factory.FurnitureFactory, Factory.FoodEventFactory, Factory.SpaceEventFactory, Factory.MedievalEventFactory,
    ];

    /// <summary>Has a counter show the widest amount that it can, under the widest caption that it can, in the present language.</summary>
    private static void WriteLongest(CurrencyCounter counter)
    {
        if (counter.FindComponent<CurrencyView>() is { } view)
        {
            string Text(double amount) => view.CurrencyType == CurrencyViewType.SuperCash
                ? LocalizationService.RoundedAmount(amount)
                : LocalizationService.Amount(amount, false);
            view.CurrencyModel.UpdateAmount(LongestAmounts.MaxBy(amount => counter.Amount.WidthOf(Text(amount))));
            if (view.CurrencyType == CurrencyViewType.Money)
            {
                counter.Caption.Text = CashFactories.Select(LocalizationService.FactoryCash).MaxBy(counter.Caption.WidthOf)!;
            }

            return;
        }

        // The income a minute, and the badges won, are written from models of their own.
        counter.Amount.Text = LongestAmounts.Select(amount => counter.Name == "IdleCashCalculation"
            ? LocalizationService.CashPerMinute(amount)
            : LocalizationService.Amount(amount, decimalsAllowed: true)).MaxBy(counter.Amount.WidthOf)!;
    }
}
