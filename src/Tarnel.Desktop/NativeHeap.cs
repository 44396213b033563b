using System.Runtime.InteropServices;

namespace Tarnel.Desktop;

/// <summary>
/// Hands the pages that the C heap holds free back to the system now and then. OpenGL in software allocates and frees megabytes in
/// every frame, and the GNU C library keeps what was freed for later, so an open window would otherwise hold on to its busiest moment.
/// Elsewhere there is nothing to do.
/// </summary>
internal sealed partial class NativeHeap : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    private readonly Timer? _timer;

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
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            _timer?.Dispose();
        }
    }
}
