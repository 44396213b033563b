using System.Runtime.InteropServices;
using Tarnel.Engine.Hosting;

namespace Tarnel.Desktop;

/// <summary>
/// Hands the pages that the C heap holds free back to the system now and then. OpenGL in software allocates and frees megabytes in
/// every frame, and the GNU C library keeps what was freed for later, so an open window would otherwise hold on to its busiest moment.
/// Once the start is over, and after each full collection, which follows a visit to another screen, the pages of code and libraries
/// that only these ran are handed back too.
/// Elsewhere there is nothing to do.
/// </summary>
internal sealed partial class NativeHeap : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    /// <summary>The round by which the first screen has long been drawn, whether or not a full collection came.</summary>
    private const int StartSettled = 2;

    private readonly Timer? _timer;
    private int _fullCollections;
    private int _rounds;

    public NativeHeap()
    {
        if (OperatingSystem.IsLinux())
        {
            _timer = new Timer(_ => Trim(), null, Interval, Interval);
        }
    }

    public void Dispose() => _timer?.Dispose();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    // Another C library, such as musl, may lack the call.
    private void Trim()
    {
        try
        {
            MallocTrim(0);
            var count = GC.CollectionCount(2);
            if (++_rounds == StartSettled || count != _fullCollections)
            {
                _fullCollections = count;
                MappedFiles.HandBack();
            }
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            _timer?.Dispose();
        }
    }
}
