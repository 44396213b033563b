using System.Globalization;

namespace Tarnel.Platform.Storage;

/// <summary>A text log of limited size: when it is full it becomes the ".old" file and a new one starts.</summary>
internal sealed class RollingLog(PlatformContext context, string fileName)
{
    public const int SizeLimit = 256 * 1024;

    private readonly string _path = context.PathOf(fileName);

    public void Write(string text)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: >= SizeLimit })
            {
                File.Move(_path, _path + ".old", overwrite: true);
            }

            File.AppendAllText(_path, string.Create(CultureInfo.InvariantCulture, $"{context.UtcNow:u} {text}\n"));
        }
        catch (Exception e) when (e.IsFileError())
        {
            // Reporting this would write to the log again.
        }
    }

    public void WriteEvent(string name, IReadOnlyDictionary<string, object>? attributes) =>
        Write($"event {name} {Describe(attributes)}".TrimEnd());

    public static string Describe<T>(IReadOnlyDictionary<string, T>? values) =>
        string.Join(", ", values?.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}={pair.Value}")) ?? []);
}
