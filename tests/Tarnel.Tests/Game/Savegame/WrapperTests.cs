/*
 * Checks the wrappers that put reactive values over the plain savegame records. A change made
 * through a wrapper has to arrive in its record, since the record is what is serialized, so most
 * tests act on one side and look at the other or at the JSON. The first test covers the whole
 * payload by reflection: Values walks the tree, ValueOf reads a node and Another makes a different
 * value for it. The remaining tests fix the rules of single wrappers, such as removal, rounding
 * and the choice of the current event.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Savegame;

public sealed class WrapperTests : SavegameTest
{
    [Fact]
    public void Every_value_of_the_whole_tree_is_saved_and_comes_back_as_itself()
    {
        var savegame = Load();
        var payload = savegame.PayloadSavegame;
        // A new game has neither events nor event factories. One of each, and an idle output
        // entry, are added so that the walk also reaches the wrappers in those lists.
        payload.AllEventsSavegame.AddNewEvent(Get<SavegameBuilder>().CreateEventSavegameData(3));
        payload.AllFactoriesSavegame.AddEventFactory(Get<SavegameBuilder>().CreateEventFactorySavegameData(Factory.FoodEventFactory, true))
            .IdleProductionOutputSavegame.Add(Resource.Steel, RecipeUpgradeLevel.Gold, 1);

        // The running index gives neighbouring values different numbers, from 10,000 up, so two
        // members mixed up in the mapping show. The walk collects reactive values that hold a
        // value type, descends into those that hold an object, and passes over properties declared
        // as IReadOnlyReactiveProperty. It needs a tree without nulls, as a null node would throw.
        foreach (var (index, property) in Values(payload).Index())
        {
            property.GetType().GetProperty("Value")!.SetValue(property, Another(ValueOf(property), index + 10_000));
        }

        // Both sides are walked in the same order, so the two sequences can be compared place by
        // place without naming a member.
        Assert.Equal(Values(payload).Select(ValueOf), Values(Decode(FileOf(savegame.SavegameData)).PayloadSavegame).Select(ValueOf));
    }

    [Theory]
    [InlineData(0.0011, 1)]
    [InlineData(0.001, 0)]
    [InlineData(double.NaN, 0)]
    public void A_storage_keeps_no_entry_for_crumbs(double amount, int entries)
    {
        var data = new StorageSavegameData();
        var storage = new StorageSavegame(data);
        // An entry must exist first, so that the next call has to remove it and not merely refrain
        // from adding one.
        storage.SetAmount(Resource.Steel, 5);
        storage.SetAmount(Resource.Steel, amount);
        // The limit itself counts as a crumb: 0.001 leaves no entry and reads as 0, while 0.0011
        // is kept. NaN is dropped as well.
        Assert.Equal((entries, entries == 0 ? 0 : amount), (data.ResourceAmounts.Count, storage.GetAmount(Resource.Steel)));
    }

    [Fact]
    public void What_is_removed_leaves_the_records_too()
    {
        var data = NewGame().PayloadSavegameData;
        // Taken before the wrapper is built. Each addition below is undone again, so the same
        // records must give the same text at the end.
        var before = SavegameJson.Write(data);
        var payload = new PayloadSavegame(data);
        var factory = payload.GetFactorySavegame(Factory.GeneralFactory);
        var (slots, output) = (factory.SlotsSavegame, factory.IdleProductionOutputSavegame);

        slots.RemoveWorkstationSavegame(slots.AddWorkstationSavegameData(new() { Slot = 2 }));
        output.Add(Resource.Can, RecipeUpgradeLevel.Base, 1);
        output.Clear();
        output.Add(Resource.Steel, RecipeUpgradeLevel.Base, 1);
        output.Remove(Resource.Steel, RecipeUpgradeLevel.Base);
        payload.AllEventsSavegame.AddNewEvent(new());
        payload.AllEventsSavegame.ClearAllEvents();
        var food = payload.AllFactoriesSavegame.AddEventFactory(new() { Factory = Factory.FoodEventFactory });
        // The food factory is the only event factory here, and asking for the space factory
        // returns that same object: the lookup does not insist on the id of an event factory.
        Assert.Same(food, payload.GetFactorySavegame(Factory.SpaceEventFactory));
        payload.AllFactoriesSavegame.ClearAllEventFactories();

        Assert.Equal(before, SavegameJson.Write(data));
        // The wrapper's own lists must shrink with the records; the one workstation left is that
        // of the new game.
        Assert.Single(slots.WorkstationsSavegame);
        Assert.Empty(output.ResourceOutputSavegames);
        Assert.Null(payload.FindFactorySavegame(Factory.FoodEventFactory));
    }

    [Fact]
    public void The_current_event_is_the_one_that_ends_last_and_a_cheated_one_wins_a_tie()
    {
        var events = new AllEventsSavegame(new());
        // Events 2 and 3 share the latest end, and 3 wins as the cheated one. Event 4 is cheated
        // too but ends at 100, so the flag only settles a tie.
        foreach (var (id, end, cheated) in ((int, long, bool)[])[(1, 200, false), (2, 300, false), (3, 300, true), (4, 100, true)])
        {
            events.AddNewEvent(new() { EventID = id, EndTime = { ExpirationTimeInTicks = end }, IsCheatModified = cheated });
        }

        Assert.Equal(3, events.GetCurrentEventSavegame(new DateTime(299))?.EventID.Value);
        // The end is exclusive: at 299 the event is still current, at 300 it is over.
        Assert.Null(events.GetCurrentEventSavegame(new DateTime(300)));
    }

    [Fact]
    public void Of_events_alike_the_first_added_is_current_and_one_not_yet_started_may_be()
    {
        var events = new AllEventsSavegame(new());
        Assert.Null(events.GetLatestEvent());
        Assert.Null(events.GetCurrentEventSavegame(new DateTime(0)));
        // The three ends are equal and none is cheated, so only the order of adding is left to
        // decide. Event 3 starts at 1000, long after the times asked for.
        foreach (var (id, start, end) in ((int, long, long)[])[(1, 50, 301), (2, 50, 301), (3, 1000, 301)])
        {
            events.AddNewEvent(
                new() { EventID = id, StartTime = { ExpirationTimeInTicks = start }, EndTime = { ExpirationTimeInTicks = end } });
        }

        Assert.Equal(1, events.GetCurrentEventSavegame(new DateTime(300))?.EventID.Value);
        // Event 3 both starts last and was added last, whereas the current event above is the
        // first one added.
        Assert.Equal(3, events.GetLatestEvent()?.EventID.Value);
        events.AllEvents[0].IsActive.Value = true;
        // The active flag does not keep an event current once its end at 301 is reached.
        Assert.Null(events.GetCurrentEventSavegame(new DateTime(301)));
    }

    [Fact]
    public void An_event_tells_how_long_its_factory_took_and_describes_itself()
    {
        var day = new DateTime(2027, 3, 1, 0, 0, 0, DateTimeKind.Utc);
        var data = new EventSavegameData
        {
            EventID = 7,
            EventTheme = EventTheme.Space,
            EventEnteredTime = { ExpirationTimeInTicks = day.AddHours(10).Ticks },
            EventCompletedTime = { ExpirationTimeInTicks = day.AddHours(12.5).Ticks },
            UnlockedBadgeTier = EventBadgeTier.Silver,
            HasSeenEventStartScreen = true,
        };
        var saved = new EventSavegame(data);

        Assert.Equal(new TimeSpan(2, 30, 0), saved.GetEventCompletionTime());
        // The dates are interpolated and not written out, because their text depends on the
        // current culture.
        Assert.Equal(
            $"Id: 7, Theme: Space, IsActive: False, StartTime: {new DateTime(0)}, EndTime: {new DateTime(0)}, IsCheatModified: False, " +
            $"UnlockedBadgeTier: Silver, EventEnteredTime: {day.AddHours(10)}, EventCompletedTime: {day.AddHours(12.5)}, " +
            "HasClickedBubble: False, HasSeenEventStartScreen: True, HasSeenEventEndScreen: False",
            saved.ToString());
        // The completion time is left at zero ticks, so completed minus entered comes out
        // negative; the sign tells an unfinished event from a finished one.
        var unfinished = new EventSavegame(new() { EventEnteredTime = { ExpirationTimeInTicks = day.Ticks } });
        Assert.True(unfinished.GetEventCompletionTime() < TimeSpan.Zero);
    }

    [Fact]
    public void Unclaimed_idle_time_is_rounded_to_milliseconds()
    {
        var data = new FactoryIdleCashSavegameData { TotalUnclaimedIdleCashTime = 12.3456789 };
        Assert.Equal(TimeSpan.FromMilliseconds(12_346), new FactoryIdleCashSavegame(data).TotalUnclaimedIdleCashTime.Value);
        // 12.3456789 seconds are 12,345.6789 ms and round to 12,346. The rounded number also
        // replaces the one in the record.
        Assert.Equal(12.346, data.TotalUnclaimedIdleCashTime);
    }

    [Fact]
    public void A_wait_reset_twice_publishes_nothing_the_second_time_and_an_unknown_tutorial_state_is_kept_as_it_stands()
    {
        var wait = new DurationSavegameData { StartAtTicks = 1234, ReduceBySeconds = 5 };
        var duration = new DurationSavegame(wait);
        duration.Reset();
        Assert.Equal((0L, 0.0, DateTime.MinValue), (wait.StartAtTicks, wait.ReduceBySeconds, duration.StartAt.Value));

        var published = new List<object>();
        // A reactive property hands its current value to a new subscriber; Skip(1) drops that one,
        // so the list holds only what the second reset publishes.
        using (duration.StartAt.Skip(1).Subscribe(time => published.Add(time)))
        using (duration.ReduceBySeconds.Skip(1).Subscribe(seconds => published.Add(seconds)))
        {
            duration.Reset();
        }

        Assert.Empty(published);
        Assert.Equal((0L, 0.0), (wait.StartAtTicks, wait.ReduceBySeconds));

        // The number 5 must pass through the record, the wrapper and the JSON without being
        // replaced by a known state or refused.
        var record = SavegameJson.Read<TutorialSavegameData>("""{"TutorialState":5}""")!;
        Assert.Equal((TutorialState)5, new TutorialSavegame(record).TutorialState.Value);
        Assert.Equal("""{"TutorialState":5}""", SavegameJson.Write(record));
    }

    /// <summary>
    /// Goes through reflection because the type argument of the reactive property differs from node
    /// to node.
    /// </summary>
    private static object ValueOf(object property) => property.GetType().GetProperty("Value")!.GetValue(property)!;

    /// <summary>
    /// Makes a value that differs from the old one: a flag is flipped, other types are built from
    /// the number. Time spans get whole seconds, so rounding to milliseconds cannot change them.
    /// Enums need their own case before the last one, as Convert.ChangeType cannot turn an int into
    /// an enum; the result need not be a defined member.
    /// </summary>
    private static object Another(object value, int number) => value switch
    {
        bool flag => !flag,
        DateTime => new DateTime(number),
        TimeSpan => TimeSpan.FromSeconds(number),
        Enum => Enum.ToObject(value.GetType(), number),
        _ => Convert.ChangeType(number, value.GetType(), null),
    };

    /// <summary>Every settable reactive value under a wrapper.</summary>
    private static IEnumerable<object> Values(object node) => node switch
    {
        ValueType => [],
        IDictionary map => map.Values.Cast<object>().SelectMany(Values),
        IEnumerable list => list.Cast<object>().SelectMany(Values),
        _ when node.GetType().IsGenericType => ValueOf(node) is ValueType ? [node] : Values(ValueOf(node)),
        _ => node.GetType().GetProperties()
            .Where(member => member.PropertyType.Name != typeof(IReadOnlyReactiveProperty<>).Name)
            .SelectMany(member => Values(member.GetValue(node)!)),
    };
}
