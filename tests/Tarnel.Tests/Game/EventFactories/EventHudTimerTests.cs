using Tarnel.Engine.Widgets;
using Tarnel.Game.EventFactories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.EventFactories;

public sealed class EventHudTimerTests
{
    [Theory]
    [InlineData(Language.English, "23h 59m")]
    [InlineData(Language.ChineseSimplified, "23小时 59分")]
    [InlineData(Language.ChineseTraditional, "23小時 59分")]
    [InlineData(Language.Japanese, "23時間 59分")]
    [InlineData(Language.Korean, "23시간 59분")]
    public void The_bubble_keeps_the_time_left_for_the_elite_badge_whole_on_one_line(Language language, string time)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = save =>
            {
                save.OpenEventFactory().Workstations(3, 20).Managers().Cash(1e6);
                save.CurrentEvent.UnlockedBadgeTier = EventBadgeTier.Participation;
            },
        });
        game.Wait(1);
        var timer = game.Find("EventFactoryHudTimer").SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Timer");
        Assert.Contains(time, timer.PlainText, StringComparison.Ordinal);
        Assert.Contains(time, timer.Lines);
    }

    /// <summary>The words keep a rim of their dark box clear at both ends, and the badge's bubble keeps a gap from the box.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void The_countdown_keeps_its_words_off_the_rim_of_its_box_and_its_bubble_clear_of_the_box(Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Language = language,
            Edit = save =>
            {
                save.OpenEventFactory().Workstations(3, 20).Managers().Cash(1e6);
                save.CurrentEvent.UnlockedBadgeTier = EventBadgeTier.Participation;
            },
        });
        game.Wait(1);
        var bubble = game.Find("EventFactoryHudTimer");
        var timer = bubble.SelfAndDescendants().OfType<Label>().Single(label => label.Name == "Timer");
        var box = timer.SelfAndAncestors().First(node => node.Backdrop is not null);
        var badge = game.Find("EventFactoryHudTimer/Badges").ScreenRect;
        var scale = box.ScreenRect.Height / box.Size.Y;
        var (words, plate) = (timer.ScreenRect, box.ScreenRect);

        Assert.True(
            Math.Min(words.Min.X - plate.Min.X, plate.Max.X - words.Max.X) >= 12 * scale, $"the words {words} fill the box {plate}");
        Assert.True(badge.Min.X - plate.Max.X >= 10 * scale, $"the bubble {badge} stands close to the box {plate}");
    }
}
