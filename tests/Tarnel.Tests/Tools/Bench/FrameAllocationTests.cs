using Tarnel.Tools.Bench;

namespace Tarnel.Tests.Tools.Bench;

/// <summary>
/// Runs alone: the bitmaps of the pictures belong to the process, and other tests that draw at other scales would push out the ones that
/// this frame draws, which would then be made again and counted.
/// </summary>
[CollectionDefinition(nameof(FrameAllocationTests), DisableParallelization = true)]
[Collection(nameof(FrameAllocationTests))]
public sealed class FrameAllocationTests
{
    // Unlike the times of the bench, the bytes that a frame allocates hardly depend on the machine or its load, so they are held here:
    // work that a frame repeats should allocate nothing, and what is left is mostly the figures that change.
    [Fact]
    public void A_frame_of_the_full_factory_allocates_less_than_its_target() =>
        Assert.InRange(FrameBenchmark.KilobytesAllocatedPerFrame(), 0, FrameBenchmark.AllocationTarget);
}
