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
}
