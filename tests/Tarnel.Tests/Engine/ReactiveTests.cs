using Tarnel.Engine.Storage;

namespace Tarnel.Tests.Engine;

public sealed class ReactiveTests : StageTest
{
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

    [Fact]
    public void Delivery_is_depth_first_and_passes_over_those_who_came_or_left_during_it()
    {
        var story = new List<string>();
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

    [Fact]
    public void A_collection_reports_every_kind_of_change_and_may_be_changed_by_its_listeners()
    {
        var list = new ReactiveCollection<int>([1]);
        var (changes, counts) = (Record(list.Changes.Select(change => change.Action.ToString())), Record(list.ObserveCount()));
        list.ObserveAdd().Subscribe(added => list.Remove(added - 1));
        list.Add(3);
        list.Move(0, 1);
        list[0] = 4;
        list.Add(5);
        list.Clear();
        Assert.Equal("Add Move Replace Add Remove Reset", string.Join(' ', changes));
        Assert.Equal([1, 2, 3, 2, 0], counts);
    }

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
}
