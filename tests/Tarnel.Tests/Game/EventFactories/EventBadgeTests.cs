/*
 * Checks the badges that events award: how a tier is saved, when the elite reminder is due, what
 * the completion clock demands of its constructor, and how tiers add up over events. Savegame
 * records are filled first and the models are built on top of them, so the tests can compare what
 * a model publishes with what is saved. The total is read from a live model that has to follow
 * later changes.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Tests.Game.EventFactories;

public sealed class EventBadgeTests : StageTest
{
    /// <summary>A badge only ever rises: an objective of a lower tier that completes late leaves the higher badge.</summary>
    [Theory]
    [InlineData(EventBadgeTier.None, EventBadgeTier.Participation, EventBadgeTier.Participation)]
    [InlineData(EventBadgeTier.Bronze, EventBadgeTier.Gold, EventBadgeTier.Gold)]
    [InlineData(EventBadgeTier.Bronze, EventBadgeTier.Participation, EventBadgeTier.Bronze)]
    [InlineData(EventBadgeTier.Elite, EventBadgeTier.Gold, EventBadgeTier.Elite)]
    [InlineData(EventBadgeTier.Silver, EventBadgeTier.Silver, EventBadgeTier.Silver)]
    public void A_badge_is_never_lowered(EventBadgeTier saved, EventBadgeTier completed, EventBadgeTier expected)
    {
        // The model and the record are both compared at the end, since a tier that reached just
        // one of them would be lost on the next load or not shown.
        var record = new EventSavegameData { UnlockedBadgeTier = saved };
        using var model = new EventFactoryDataModel(new EventSavegame(record));
        model.SetUnlockedBadgeTier(completed);
        Assert.Equal((expected, expected), (model.UnlockedBadgeTier.Value, record.UnlockedBadgeTier));
    }

    /// <summary>The elite reminder goes out two hours before the window closes, and only while more than that is left.</summary>
    [Theory]
    [InlineData(7200, EventBadgeTier.Gold, null)]
    [InlineData(7201, EventBadgeTier.Gold, 1.0)]
    [InlineData(86400, EventBadgeTier.Silver, 79200.0)]
    [InlineData(86400, EventBadgeTier.Elite, null)]
    [InlineData(-3600, EventBadgeTier.None, null)]
    public void The_elite_reminder_comes_two_hours_before_the_window_closes(double secondsLeft, EventBadgeTier tier, double? sendIn)
    {
        // The delay is the time left less 7200 seconds: 86400 gives 79200, and 7201 gives 1. At
        // exactly 7200 there is no reminder rather than one with a delay of zero, and a player who
        // has elite gets none.
        var delay = CurrentEventFactoryBadgesController.EliteBadgeReminderDelay(secondsLeft, tier);
        Assert.Equal(sendIn, delay?.TotalSeconds);
    }

    [Fact]
    public void The_clock_of_the_badges_names_what_it_was_built_without()
    {
        // Assert.Throws accepts no derived type, so an ArgumentNullException would fail here. The
        // whole message is compared too, so nothing may be appended to it, such as the parameter
        // suffix that .NET adds.
        var selector = new EventFactorySelectorModel(new AllEventsSavegame(new()));
        Assert.Equal(
            "selectorModel is null.",
            Assert.Throws<ArgumentException>(() => new EventBadgeCompletionTimeController(null!, TimeService.GetInstance())).Message);
        Assert.Equal(
            "timeService is null.",
            Assert.Throws<ArgumentException>(() => new EventBadgeCompletionTimeController(selector, null!)).Message);
    }

    /// <summary>Each badge counts its tier's number, over every event played, and the count follows the current event.</summary>
    [Fact]
    public void The_badge_count_adds_up_the_tiers_of_all_events()
    {
        var events = new AllEventsSavegame(new());
        foreach (var tier in new[] { EventBadgeTier.Gold, EventBadgeTier.Elite, EventBadgeTier.None, EventBadgeTier.Participation })
        {
            events.AddNewEvent(new EventSavegameData { UnlockedBadgeTier = tier });
        }

        using var selector = new EventFactorySelectorModel(events);
        selector.UpdateCurrent();
        using var total = new TotalEventBadgesAmountModel(selector, events);
        Assert.Equal(4 + 5 + 0 + 1, total.TotalBadgesAmount.Value);

        // The event added last is the current one. Its tier goes from Participation, worth 1, to
        // Silver, worth 3, and the total must move from 10 to 12 by itself.
        selector.CurrentEvent.Value!.SetUnlockedBadgeTier(EventBadgeTier.Silver);
        Assert.Equal(4 + 5 + 0 + 3, total.TotalBadgesAmount.Value);
    }
}
