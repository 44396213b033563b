using System.ComponentModel;
using System.Diagnostics;

namespace Tarnel.Engine.Hosting;

/// <summary>
/// Hands links to the system: to the shell on Windows, and to its opener, open or xdg-open, elsewhere. An opener may start and then
/// find no program for the link, which it says by its exit status, so the answer comes once it has finished, off the game loop.
/// </summary>
public static class SystemOpener
{
    /// <summary>
    /// How long an opener has to say that it failed. One that is still running by then has handed the link on, as one that waits
    /// for the browser it started does.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>Completes with whether a program took the link.</summary>
    public static Task<bool> Open(Uri link)
    {
        if (!OperatingSystem.IsWindows())
        {
            return Run(OperatingSystem.IsMacOS() ? "open" : "xdg-open", link, Patience);
        }

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return Task.FromResult(true);
        }
        catch (Win32Exception)
        {
            return Task.FromResult(false);
        }
    }

    /// <summary>
    /// Runs an opener with the link as its one argument, never through a command shell, and completes with whether it exited well
    /// or was still running after <paramref name="patience"/>. One that is not there takes nothing.
    /// </summary>
    public static async Task<bool> Run(string opener, Uri link, TimeSpan patience)
    {
        Process? process;
        try
        {
            process = Process.Start(new ProcessStartInfo(opener, [link.AbsoluteUri]));
        }
        catch (Win32Exception)
        {
            return false;
        }

        if (process is null)
        {
            return true;
        }

        using (process)
        {
            using var waiting = new CancellationTokenSource(patience);
            try
            {
                await process.WaitForExitAsync(waiting.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }

            return process.ExitCode == 0;
        }
    }
}
