/*
 * Merges the start, end and reward signals of a dummy video into one list, so that their order is
 * checked too: the start alone after 0.3 seconds, all three after 0.5.
 */
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Tests.Game.Shop;

public sealed class DummyAdNetworkTests : StageTest
{
    [Fact]
    public void A_video_starts_ends_and_is_rewarded_within_half_a_second()
    {
        using var network = new DummyAdNetwork();
        var signals = Record(Observable.Merge(
            network.VideoStarted.Select(_ => "started"),
            network.VideoEnded.Select(_ => "ended"),
            network.IsRewarded.Select(paid => $"{paid}")));

        network.ShowVideo(AdLocation.FreeSuperCash);
        Play(0.3);
        Assert.Equal(["started"], signals);
        Play(0.2);
        Assert.Equal(["started", "ended", "True"], signals);
    }
}
