using Tarnel.Tools.Bench;

namespace Tarnel.Tests.Tools.Bench;

public sealed class FrameAllocationTests
{
    // Unlike the times of the bench, the bytes that a frame allocates hardly depend on the machine or its load, so they are held here:
    // work that a frame repeats should allocate nothing, and what is left is mostly the figures that change.
    [Fact]
    public void A_frame_of_the_full_factory_allocates_less_than_its_target() =>
        Assert.InRange(FrameBenchmark.KilobytesAllocatedPerFrame(), 0, FrameBenchmark.AllocationTarget);
}
