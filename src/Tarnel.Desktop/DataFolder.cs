namespace Tarnel.Desktop;

/// <summary>The folder with the player's progress, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public string Path { get; }

    private static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TarnelWorks");

    public static DataFolder Claim(string? path)
    {
        path ??= DefaultPath;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            using var probe = File.Create(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, problem);
        }

        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            var lockFile = File.Open(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(path, lockFile);
        }
        catch (UnauthorizedAccessException problem)
        {
            throw Unwritable(path, problem);
        }
        catch (IOException)
        {
            throw new LaunchException($"Tarnel Works is already running with the data folder {path}.");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static LaunchException Unwritable(string path, Exception problem) =>
        new($"Tarnel Works cannot write to its data folder {path}: {problem.Message}");
}
