/*
 * Opens a save with an event in progress in five languages and checks that the countdown to the
 * elite badge stays unbroken on its own line and passes the screen audit.
 */
using Tarnel.Engine.Widgets;
using Tarnel.Game.EventFactories;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Game.EventFactories;

public sealed class EventHudTimerTests
{
    [Theory]
    [InlineData(Language.English, "23h 59m")]
    [InlineData(Language.ChineseSimplified, "23小时 59分")]
    [InlineData(Language.ChineseTraditional, "23小時 59分")]
    [InlineData(Language.Japanese, "23時間 59分")]
    [InlineData(Language.Korean, "23시간 59분")]
    public void The_bubble_keeps_the_time_left_for_the_elite_badge_whole_on_one_line_and_readable(Language language, string time)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = save =>
            {
                save.OpenEventFactory().Workstations(3, 20).Managers().Cash(1e6);
                // A tier below elite leaves that badge still to be won, so there is a countdown to
                // show.
                save.CurrentEvent.UnlockedBadgeTier = EventBadgeTier.Participation;
            },
        });
        // The wait takes the count just under a full day, hence 23 hours and 59 minutes.
        game.Wait(1);
        var timer = game.Find("EventFactoryHudTimer").SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Timer");
        Assert.Contains(time, timer.PlainText, StringComparison.Ordinal);
        // Here a whole line has to equal the time, so a break inside it, or other words beside it,
        // would fail.
        Assert.Contains(time, timer.Lines);

        // Nor does the badge's name, on the line above, shrink below what the smallest window reads.
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains(timer.ToString(), StringComparison.Ordinal));
    }
}
