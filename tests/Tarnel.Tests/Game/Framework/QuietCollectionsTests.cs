using Tarnel.Engine.Input;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Tests.Game.Framework;

public sealed class QuietCollectionsTests : StageTest
{
    private const long Megabyte = 1 << 20;

    private readonly Collector _collector = new();
    private readonly QuietCollections _quiet;

    public QuietCollectionsTests()
    {
        _quiet = new QuietCollections(EventBus, _collector);
        _quiet.Initialize();
    }

    public override void Dispose()
    {
        _quiet.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Half_the_budget_is_collected_in_quiet_frames_once_the_collector_has_come_by_itself()
    {
        // Neither while the first factory is built, nor before the collector has shown its budget.
        Frames(40);
        EventBus.Publish(new OnFactoryInitializedEvent());
        Frames(40);
        Assert.Empty(_collector.Asked);

        // It comes by itself 8 MB after it came before: from then on a quiet frame collects once 4 MB are spent.
        ComesByItself();
        Frames(7);
        ComesByItself();
        Frames(20);
        Assert.Equal([4, 4, 4, 4], Spells());

        // Where it comes right after one that was asked for, somebody else asked for it: the budget holds.
        _collector.Asked.Clear();
        while (_collector.Asked.Count == 0)
        {
            Frames(1);
        }

        ComesByItself();
        Frames(12);
        Assert.Equal([4, 4, 4], Spells());
    }

    [Fact]
    public void No_collection_is_asked_for_from_a_tap_or_a_build_until_half_a_second_has_passed_without_one()
    {
        EventBus.Publish(new OnFactoryInitializedEvent());
        ComesByItself();
        Frames(7);
        ComesByItself();
        Frames(4);
        var before = _collector.Asked.Count;

        Stage.Input.Enqueue(new PointerPress(IsDown: true));
        Frames(10);
        Stage.Input.Enqueue(new PointerPress(IsDown: false));
        Frames(15);
        Assert.Equal(before, _collector.Asked.Count);
        Frames(1);
        Assert.Equal(before + 1, _collector.Asked.Count);

        EventBus.Publish(new StartLoadingFactoryEvent());
        Frames(30);
        EventBus.Publish(new OnFactoryInitializedEvent());
        Frames(14);
        Assert.Equal(before + 1, _collector.Asked.Count);
        Frames(1);
        Assert.Equal(before + 2, _collector.Asked.Count);

        _collector.MayAsk = false;
        Frames(30);
        Assert.Equal(before + 2, _collector.Asked.Count);
    }

    /// <summary>Frames that allocate a megabyte each.</summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _collector.AllocatedBytes += Megabyte;
            Step();
        }
    }

    private void ComesByItself()
    {
        _collector.Collections++;
        Frames(1);
    }

    /// <summary>The megabytes allocated between one collection asked for and the next.</summary>
    private List<long> Spells()
    {
        var ends = _collector.Asked.Select(bytes => bytes / Megabyte).ToList();
        return [.. ends.Zip(ends.Skip(1), (first, second) => second - first)];
    }

    private sealed class Collector : ICollector
    {
        public long AllocatedBytes { get; set; }

        public int Collections { get; set; }

        public bool MayAsk { get; set; } = true;

        /// <summary>The bytes allocated at each collection asked for.</summary>
        public List<long> Asked { get; } = [];

        public void CollectYoung()
        {
            Collections++;
            Asked.Add(AllocatedBytes);
        }
    }
}
