using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class CrossAuditTests
{
    private const string Cross = "PanelBackground/Close";

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void The_cross_of_the_starter_pack_stands_on_its_roof_and_one_below_it_is_marked(string language)
    {
        using var game = new TestGame(new DriveOptions { Save = "automated", Language = Enum.Parse<Language>(language) });
        game.Away(TimeSpan.FromHours(25));
        game.Tap("IdlePanel/Collect");
        game.WaitFor("OfferPopup/F1_StarterPackage", seconds: 2);
        game.Wait(0.5);

        var (cross, roof) = (game.Find(Cross), game.Find("OfferPopup/Title").Parent!);
        Assert.True(roof.ScreenRect.Contains(cross.ScreenRect), $"{cross.ScreenRect} off the roof at {roof.ScreenRect}");
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains(Cross, StringComparison.Ordinal));

        // Where it stood, above the shelf, it floated over the floors under the pop-up.
        cross.ScreenPosition -= new Vector2(0, 900);
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.EndsWith("floats off its pop-up", StringComparison.Ordinal));

        game.Wait(0.1);
        game.Tap(Cross);
        Assert.False(game.Shows("OfferPopup"));
    }

    private static bool IsDoubledCross(string problem) => problem.Contains("crosses can be tapped at once", StringComparison.Ordinal);

    /// <summary>Screens that bring a top bar of their own over the scene's, whose cross closes them.</summary>
    [Theory]
    [InlineData("OpenSkillTreeButton/Open", "SkillPointShopButton/Open")]
    [InlineData("MapButton/Open", "OpenSuperWorkerScreen/Open")]
    public void A_screen_with_its_own_top_bar_offers_one_cross(string scene, string screen)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        game.Tap(scene);
        game.Wait(1);
        game.ScrollTo(screen);
        game.Tap(screen);
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsDoubledCross);
    }

    [Fact]
    public void A_second_cross_within_reach_is_marked()
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        game.Tap("OpenSkillTreeButton/Open");
        game.Wait(1);
        game.Tap("SkillPointShopButton/Open");
        game.Wait(1);

        // The scene's own cross lies under the shop and takes no tap; a cross set on the shop's roof is one too many.
        game.Find("SkillPointShop").Add(Ui.Close(out _));
        game.Wait(0.5);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), IsDoubledCross);
    }
}
