namespace Tarnel.Tools.Driving;

/// <summary>An empty folder that is deleted on dispose. It lies in memory where the system offers that, since saves are flushed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    private const string MemoryFolder = "/dev/shm";

    public TemporaryFolder()
        : this(null)
    {
    }

    /// <summary>Makes the folder inside the given one rather than where the system keeps such folders.</summary>
    public TemporaryFolder(string? parent) => Path = Directory.CreateDirectory(System.IO.Path.Combine(
        parent ?? (Directory.Exists(MemoryFolder) ? MemoryFolder : System.IO.Path.GetTempPath()), $"tarnel-{Guid.NewGuid():N}")).FullName;

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
