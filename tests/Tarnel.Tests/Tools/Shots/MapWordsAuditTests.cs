using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class MapWordsAuditTests
{
    private static bool IsBuried(string problem) => problem.Contains("lies under the picture of", StringComparison.Ordinal);

    [Fact]
    public void Words_that_slide_towards_a_neighbouring_island_stay_in_front_of_its_chimneys_and_are_marked_behind_them()
    {
        // The works moved under the vehicle works' name and price, as where the words slide in towards a neighbouring island.
        using var game = new TestGame(new DriveOptions { Save = "mid-game", Language = Language.German });
        game.Tap("MapButton/Open");
        game.Wait(2);
        game.Find("Map/Islands/GeneralFactory").Position += new Vector2(400, 100);
        game.Wait(1);
        var name = game.Find("AutomotiveFactory/MapFactory/Name");
        var chimneys = game.Find("GeneralFactory/MapFactory/Land/Building");
        Assert.True(name.VisibleScreenRect.Intersect(chimneys.VisibleScreenRect) is { Width: > 8, Height: > 8 });
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsBuried);

        // Drawn with the islands, in the order of the map, the works that lie nearer would cover them.
        foreach (var words in game.Screen.ShownNodes().Where(node => node.Layer == Layers.IslandWords).ToList())
        {
            words.Layer = null;
        }

        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsBuried(problem) && problem.Contains("Fahrzeugfabrik"));
    }

    [Fact]
    public void A_cash_bubble_that_shows_under_the_words_of_another_island_is_marked()
    {
        // The toy works moved so that their cash bubble lies under the space works' Enter button: the bubble gives way.
        using var game = new TestGame(new DriveOptions { Save = "late-game" });
        game.Tap("MapButton/Open");
        game.Wait(2);
        game.ScrollTo("EventIsland/Enter");
        game.Wait(1);
        var (toy, bubble) = (game.Find("Map/Islands/ToyFactory"), game.Find("ToyFactory/MapFactory/IdleCash"));
        var gap = game.Find("EventIsland/Enter").VisibleScreenRect.Center - bubble.VisibleScreenRect.Center;
        var scale = toy.Parent!.LocalToScreen;
        toy.Position += new Vector2(gap.X / scale.M11, gap.Y / scale.M22);
        game.Wait(1);
        static bool IsOverlaid(string problem) => problem.Contains("of another island", StringComparison.Ordinal);
        Assert.True(bubble.InheritedAlpha < 0.05f);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsOverlaid);

        // Left in view, it would read as half an amount.
        bubble.Alpha = 1;
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsOverlaid(problem) && problem.Contains("Enter"));
    }

    [Fact]
    public void Words_over_what_the_building_of_their_island_draws_are_marked_and_over_the_sea_above_its_roof_not()
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game" });
        game.Tap("MapButton/Open");
        game.Wait(2);
        game.ScrollTo("SportFactory/MapFactory/Name");
        game.Wait(1);
        var building = (Image)game.Find("SportFactory/MapFactory/Land/Building");
        var name = game.Find("SportFactory/MapFactory/Name").SelfAndDescendants().OfType<Label>().First();
        var letters = name.VisibleScreenRect.IsEmpty ? name.TextScreenRect : name.VisibleScreenRect;
        var scale = building.Parent!.LocalToScreen.M22;
        bool IsPerched(string problem) => problem.Contains("lies over the building of its island", StringComparison.Ordinal)
            && problem.Contains($"\"{name.PlainText}\"", StringComparison.Ordinal);

        // The building lowered until its roof stands just under the name: only the empty top of its picture reaches behind the words.
        var roof = building.OpaqueBands(24, 0.5f).Max(band => band.Max.Y);
        building.Position += new Vector2(0, (letters.Min.Y - 4 - roof) / scale);
        Assert.True(building.VisibleScreenRect.Intersect(letters) is { Width: > 8, Height: > 8 });
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsPerched);

        // Raised a little, the roof comes behind the name.
        building.Position += new Vector2(0, 40 / scale);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), IsPerched);
    }

    [Fact]
    public void Words_over_another_islands_picture_are_marked_and_words_beside_it_not()
    {
        // All the way in at the top end, the crane island's name stands beside the furniture works.
        using var game = new TestGame(new DriveOptions { Save = "high", Language = Language.German });
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.Tap("MapButton/Open");
        game.Wait(2);
        while (game.Shows($"={LocalizationService.TapToContinue()}"))
        {
            game.Tap(540, 960);
            game.Wait(2);
        }

        game.Wheel(20);
        game.Wait(1);
        for (var drag = 0; drag < 8; drag++)
        {
            game.Drag(new Vector2(540, 1700), new Vector2(540, 200));
        }

        game.Wait(2);
        static bool IsOver(string problem) => problem.Contains("lies over the picture of", StringComparison.Ordinal);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsOver);

        // Moved onto the furniture works' roof, as it slid there once to clear the side of the view.
        var (name, roof) = (game.Find("FactorySeven/MapFactory/Name"), game.Find("FurnitureFactory/MapFactory/Land/Building"));
        var gap = roof.VisibleScreenRect.Max.X - name.VisibleScreenRect.Min.X;
        var banner = name.Parent!;
        banner.Position += new Vector2(gap / banner.Parent!.LocalToScreen.M11, 0);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsOver(problem) && problem.Contains("FurnitureFactory"));
    }
}
