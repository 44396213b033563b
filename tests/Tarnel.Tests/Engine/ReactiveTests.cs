/*
 * Checks the engine's observables, event bus, timers, disposers and preference store by what their
 * listeners get to hear. A test subscribes, usually writing what arrives into a list, then pushes
 * values by hand or by stepping frames, and compares the list with an exact sequence, so that
 * order counts as much as content. Where an error is due, the test gives Logged.Expect its text
 * before provoking it and afterwards reads Logged. Fragile is the fault that the tests of
 * operators share: it throws on 2 alone, so a stream of 1, 2, 3 shows whether anything survives
 * the middle value.
 */
using Tarnel.Engine.Storage;

namespace Tarnel.Tests.Engine;

public sealed class ReactiveTests : StageTest
{
    /// <summary>Each operator that runs code of the game's, set to throw on the value 2 of the stream 1, 2, 3.</summary>
    public static TheoryData<string, Func<IObservable<int>, IObservable<int>>, int[]> Operators => new()
    {
        { "Select", numbers => numbers.Select(Fragile), [1, 3] },
        { "Where", numbers => numbers.Where(number => Fragile(number) > 0), [1, 3] },
        { "Do", numbers => numbers.Do(number => Fragile(number)), [1, 3] },
        { "Do", numbers => numbers.Do(number => Fragile(number), _ => { }), [1, 3] },
        { "Scan", numbers => numbers.Scan(10, (sum, number) => sum + Fragile(number)), [11, 14] },
        { "SelectMany", numbers => numbers.SelectMany(number => Observable.Return(Fragile(number))), [1, 3] },
        { "SelectMany", numbers => numbers.SelectMany((number, index) => Observable.Return(Fragile(number) + index)), [1, 5] },
        { "SelectMany", numbers => numbers.SelectMany(number => Enumerable.Range(0, 2).Select(_ => Fragile(number))), [1, 1, 3, 3] },
        { "CombineLatest", numbers => numbers.CombineLatest(Observable.Return(0), (number, zero) => Fragile(number) + zero), [1, 3] },
        {
            "CombineLatest",
            numbers => numbers.CombineLatest(
                Observable.Return(0), Observable.Return(1), (number, zero, one) => Fragile(number) * one + zero),
            [1, 3]
        },
        { "CombineLatest", numbers => new[] { numbers, Observable.Return(0) }.CombineLatest(latest => Fragile(latest[0])), [1, 3] },
        { "Zip", numbers => numbers.Zip(Observable.Range(0, 3), (number, index) => Fragile(number) + index), [1, 5] },
        { "TakeWhile", numbers => numbers.TakeWhile(number => Fragile(number) < 9), [1, 3] },
        { "TakeUntil", numbers => numbers.TakeUntil(number => Fragile(number) == 3), [1, 3] },
    };

    /// <summary>
    /// The expected values show what state a failure leaves behind. Scan starts at 10, gives 11,
    /// keeps that sum when 2 throws, and goes on to 11 + 3 = 14. Zip and the indexed SelectMany
    /// still use up the place of the lost value: 3 is paired with index 2, not 1, and gives 5. The
    /// SelectMany over an enumerable throws only while its inner sequence is being read, and must
    /// be caught there too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operators))]
    public void An_operator_that_throws_on_a_value_logs_it_drops_it_and_handles_the_next(
        string name, Func<IObservable<int>, IObservable<int>> apply, int[] expected)
    {
        Logged.Expect("two");
        var numbers = new Subject<int>();
        var (seen, ended) = (new List<int>(), false);
        apply(numbers).Subscribe(seen.Add, () => ended = true);
        numbers.OnNext(1);
        numbers.OnNext(2);
        numbers.OnNext(3);
        Assert.Equal(expected, seen);
        // TakeUntil passes on the 3 that meets its condition and then completes. The other
        // operators must stay open, since the subject itself is never completed and an error must
        // not end the stream.
        Assert.Equal(name == "TakeUntil", ended);
        // One failing value gives one log entry, and that entry names the operator, so an overload
        // that reports under another name fails here.
        var error = Assert.Single(Logged.Errors);
        Assert.Contains($"in {name}, handling ", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each source gets the same three rounds, and 2 throws in an operator or, for the command, in
    /// the subscriber itself. A source that dropped its subscriber after the throw would leave [1]
    /// in its list instead of [1, 3].
    /// </summary>
    [Fact]
    public void Every_source_of_the_game_goes_on_past_a_value_that_an_operator_and_a_handler_threw_on()
    {
        Logged.Expect("two");
        var property = new ReactiveProperty<int>(0);
        var command = new ReactiveCommand<int>();
        var list = new ReactiveCollection<int>();
        var pushes = new Dictionary<string, Action<int>>
        {
            ["bus"] = EventBus.Publish,
            ["property"] = number => property.Value = number,
            ["command"] = number => command.Execute(number),
            ["collection"] = list.Add,
            ["timer"] = _ => Step(),
        };
        var heard = pushes.Keys.ToDictionary(source => source, _ => new List<int>());
        var ticks = 0;
        EventBus.Receive<int>().Select(Fragile).Subscribe(heard["bus"].Add);
        // Skip(1) passes over the value a property hands out on subscribing, here 0, so that only
        // pushed values are heard. The collection below skips its starting count in the same way.
        property.Skip(1).Where(number => Fragile(number) > 0).Subscribe(heard["property"].Add);
        command.Subscribe(number => heard["command"].Add(Fragile(number)));
        list.ObserveCount().Skip(1).Select(Fragile).Subscribe(heard["collection"].Add);
        // A timer carries no number, so the test counts ticks, one for each Step. The increment
        // happens before Fragile throws, which lets the count move past 2 to 3.
        Timers.Every(TimeSpan.Zero).Select(_ => Fragile(++ticks)).Subscribe(heard["timer"].Add);
        foreach (var number in new[] { 1, 2, 3 })
        {
            foreach (var push in pushes.Values)
            {
                push(number);
            }
        }

        Assert.All(heard, pair => Assert.Equal([1, 3], pair.Value));
        Assert.Equal(pushes.Count, Logged.Errors.Count(error => error.Message.Contains("\n  in ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each notification records what the store holds at that moment, so notifying before storing
    /// would show 0 first. Setting NaN over NaN counts as a repeat, although == calls them unequal,
    /// and tells nobody. Setting 1 and then forcing 1 gives the two entries. After disposal the
    /// value 2 is still kept and stored, but no longer heard.
    /// </summary>
    [Fact]
    public void A_property_stores_before_it_notifies_skips_repeats_and_still_stores_once_disposed()
    {
        var stored = 0.0;
        var property = new ReactiveProperty<double>(double.NaN, value => stored = value);
        var seen = Record(property.Skip(1).Select(_ => stored));
        property.Value = double.NaN;
        property.Value = 1;
        property.SetValueAndForceNotify(1);
        property.Dispose();
        property.Value = 2;
        Assert.Equal([1, 1], seen);
        Assert.Equal((2, 2), (property.Value, stored));
    }

    /// <summary>
    /// Having no value is distinct from holding the default: the first 0 is told although it equals
    /// default(int), and only the second 0 is dropped as a repeat. Whoever subscribes later gets
    /// just the latest value, 4.
    /// </summary>
    [Fact]
    public void A_property_of_a_stream_holds_nothing_until_the_first_value_and_then_tells_even_a_default_one()
    {
        var numbers = new Subject<int>();
        using var latest = numbers.ToReadOnlyReactiveProperty();
        var early = Record(latest);
        Assert.False(latest.HasValue);
        Assert.Empty(early);

        numbers.OnNext(0);
        numbers.OnNext(0);
        numbers.OnNext(4);
        Assert.True(latest.HasValue);
        Assert.Equal([0, 4], early);
        Assert.Equal([4], Record(latest));

        // With distinct off, equal values in a row are all passed on. The property begins empty,
        // because the subject does not replay the 4 sent before.
        using var repeating = numbers.ToReadOnlyReactiveProperty(distinct: false);
        var all = Record(repeating);
        numbers.OnNext(4);
        numbers.OnNext(4);
        Assert.Equal([4, 4], all);

        using var started = new ReadOnlyReactiveProperty<int>(numbers, 7);
        Assert.Equal([7], Record(started));

        // A flag as the starting value of a property of flags is that value, not the distinct flag.
        var flags = new Subject<bool>();
        using var ready = new ReadOnlyReactiveProperty<bool>(flags, true);
        var told = Record(ready);
        flags.OnNext(true);
        flags.OnNext(false);
        flags.OnNext(false);
        Assert.Equal([true, false], told);
    }

    /// <summary>
    /// While 1 is being delivered, the first listener publishes 2, which reaches everyone before 1
    /// goes any further. It then removes the leaver and adds a latecomer. When delivery of 1
    /// resumes, only the steady listener gets it: the leaver is gone, and the latecomer was not
    /// there when 1 was published.
    /// </summary>
    [Fact]
    public void Delivery_is_depth_first_and_passes_over_those_who_came_or_left_during_it()
    {
        var story = new List<string>();
        // The first handler has to dispose a subscription that is made only after its own, so it
        // captures this holder, which is filled later.
        var leaver = new SerialDisposable();
        EventBus.Receive<int>().Where(number => number == 1).Subscribe(_ =>
        {
            EventBus.Publish(2);
            leaver.Dispose();
            EventBus.Receive<int>().Subscribe(number => story.Add($"late {number}"));
        });
        EventBus.Receive<int>().Subscribe(number => story.Add($"steady {number}"));
        leaver.Disposable = EventBus.Receive<int>().Subscribe(number => story.Add($"leaver {number}"));
        EventBus.Publish(1);
        Assert.Equal(["steady 2", "leaver 2", "steady 1"], story);
    }

    /// <summary>
    /// The type argument of Publish picks the listeners, not the runtime type of the message. The
    /// first and second calls infer InvalidOperationException and so miss the listener for
    /// Exception, and only the call that names Exception reaches it. The message sent before anyone
    /// subscribed is not kept for later.
    /// </summary>
    [Fact]
    public void The_bus_delivers_by_the_type_a_message_is_published_as_and_drops_what_nobody_asked_for()
    {
        EventBus.Publish(new InvalidOperationException("before anyone listened"));
        var heard = Record(EventBus.Receive<Exception>());

        EventBus.Publish(new InvalidOperationException("as itself"));
        EventBus.Publish<Exception>(new InvalidOperationException("as an exception"));
        EventBus.Publish("as text");

        Assert.Equal(["as an exception"], heard.Select(message => message.Message));
    }

    /// <summary>
    /// Properties keep the same order of delivery as the bus. Setting 2 from inside the
    /// notification of 1 means that the steady listener hears 2 first and 1 last, although the
    /// property already holds 2 by then.
    /// </summary>
    [Fact]
    public void A_property_tells_its_subscribers_in_order_depth_first_and_passes_over_those_who_came_or_left_during_it()
    {
        var story = new List<string>();
        var property = new ReactiveProperty<int>(0);
        var leaver = new SerialDisposable();
        var ended = 0;
        property.Where(number => number == 1).Subscribe(_ =>
        {
            property.Value = 2;
            leaver.Dispose();
            property.Skip(1).Subscribe(number => story.Add($"late {number}"), () => ended++);
        });
        property.Skip(1).Subscribe(number => story.Add($"steady {number}"), () => ended++);
        leaver.Disposable = property.Skip(1).Subscribe(number => story.Add($"leaver {number}"));
        property.Value = 1;
        Assert.Equal(["steady 2", "leaver 2", "steady 1"], story);

        property.Value = 3;
        property.Dispose();
        // Subscribing to a disposed property completes at once without giving its value. That is
        // the third ending, after those of the steady and the late listener, which disposal
        // completed.
        property.Subscribe(_ => story.Add("after the end"), () => ended++);
        Assert.Equal(["steady 2", "leaver 2", "steady 1", "steady 3", "late 3"], story);
        Assert.Equal(3, ended);
    }

    /// <summary>
    /// The measured part disposes 3000 subscriptions and makes 3000 new ones. A list that averages
    /// 1500 references of 8 bytes, copied 6000 times, would come to 72 MB.
    /// </summary>
    [Fact]
    public void Thousands_of_subscribers_come_and_go_without_copying_the_list_for_each()
    {
        var property = new ReactiveProperty<int>(0);
        var heard = 0;
        var subscriptions = Enumerable.Range(0, 3000).Select(_ => property.Subscribe(_ => heard++)).ToList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        subscriptions.ForEach(subscription => subscription.Dispose());
        var again = Enumerable.Range(0, 3000).Select(_ => property.Subscribe(_ => heard++)).ToList();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        property.Value = 1;

        // A copy of the list for each would be some 70 MB; the subscriptions themselves are well under one.
        Assert.InRange(allocated, 0, 1_000_000);
        // Both rounds of 3000 subscribers heard the starting value on subscribing, and only the
        // second round was left to hear 1.
        Assert.Equal(6000 + 3000, heard);
        // Leaving from the middle of the list must silence that one subscriber and none of its
        // neighbours.
        again[1500].Dispose();
        property.Value = 2;
        Assert.Equal(9000 + 2999, heard);
    }

    [Fact]
    public void A_collection_reports_every_kind_of_change_and_may_be_changed_by_its_listeners()
    {
        var list = new ReactiveCollection<int>([1]);
        var (changes, counts) = (Record(list.Changes.Select(change => change.Action.ToString())), Record(list.ObserveCount()));
        // The listener changes the list while an addition is being reported. Adding 3 makes it
        // look for 2, which is absent, so nothing is reported. By the time 5 is added the list is
        // [4, 1], so 4 is removed, which gives Add, then Remove, and the counts 3, then 2. Move
        // and Replace leave the count alone and add nothing to counts.
        list.ObserveAdd().Subscribe(added => list.Remove(added - 1));
        list.Add(3);
        list.Move(0, 1);
        list[0] = 4;
        list.Add(5);
        list.Clear();
        Assert.Equal("Add Move Replace Add Remove Reset", string.Join(' ', changes));
        Assert.Equal([1, 2, 3, 2, 0], counts);
    }

    /// <summary>
    /// The second item throws, yet the third is still disposed. An item added after disposal is
    /// disposed straight away, which puts 3 at the end of the order.
    /// </summary>
    [Fact]
    public void A_disposer_goes_in_order_past_a_failure_and_disposes_latecomers_at_once()
    {
        Logged.Expect("broken");
        var order = new List<int>();
        var disposer = new Disposer();
        disposer.Add(Disposable.Create(() => order.Add(1)));
        disposer.Add(Disposable.Create(() => throw new InvalidOperationException("broken")));
        disposer.Add(Disposable.Create(() => order.Add(2)));
        disposer.Dispose();
        disposer.Add(Disposable.Create(() => order.Add(3)));
        Assert.Equal([1, 2, 3], order);
    }

    /// <summary>
    /// Two items more than the limit are added, so a debug run complains twice, once for each item
    /// over it, and each complaint comes with an entry on the type of the item. Outside debug the
    /// same number of items passes without a word.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_debug_run_says_so_of_every_item_past_the_thousandth_in_one_disposer(bool isDebug, int complaints)
    {
        Host.IsDebug = isDebug;
        Logged.Expect("More than 1000 items");
        using var disposer = new Disposer();
        for (var count = 0; count < Disposer.MaxExpectedItems + 2; count++)
        {
            disposer.Add(Disposable.Empty);
        }

        Assert.Equal(
            complaints, Logged.Errors.Count(error => error.Message == "More than 1000 items in Composite disposable _disposables"));
        Assert.Equal(
            complaints, Logged.Entries.Count(entry => entry.Message.StartsWith("Newly added item type: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A second store on the same folder can know the volume only from the file, which proves that
    /// it was written. JSON cut off in the middle makes the next store start without the key, and
    /// the broken file is kept under another name.
    /// </summary>
    [Fact]
    public void Preferences_reach_the_disk_within_a_second_and_a_damaged_file_is_set_aside()
    {
        Stage.Preferences.SetFloat("volume", 0.25f);
        Play(1);
        Assert.Equal(0.25f, new PreferenceStore(Host.DataFolder).GetFloat("volume"));

        var path = Path.Combine(Host.DataFolder, PreferenceStore.FileName);
        File.WriteAllText(path, "{\"volume\": ");
        Assert.False(new PreferenceStore(Host.DataFolder).HasKey("volume"));
        Assert.True(File.Exists(path + ".unreadable"));
    }

    /// <summary>
    /// The message "two" is the text that the callers hand to Logged.Expect, so the two must change
    /// together.
    /// </summary>
    private static int Fragile(int number) => number == 2 ? throw new InvalidOperationException("two") : number;
}
