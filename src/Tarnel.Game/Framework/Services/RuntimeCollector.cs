namespace Tarnel.Game.Framework.Services;

/// <summary>
/// The runtime's collector. It is the whole process's, so it is asked only where one stage runs, as in the window: where stages run
/// side by side, as in tests, one stage's quiet frame is another's busy one.
/// </summary>
public sealed class RuntimeCollector : ICollector
{
    public long AllocatedBytes => GC.GetTotalAllocatedBytes();

    public int Collections => GC.CollectionCount(0);

    public bool MayAsk => Stage.Running == 1;

    // Not blocking: should the old generation be due as well, the window's collector takes it in the background.
    public void CollectYoung() => GC.Collect(0, GCCollectionMode.Forced, blocking: false);
}
