/*
 * Keeps all secrets in one JSON dictionary, which is loaded on first use and then served from
 * memory. A write changes the dictionary and rewrites the whole file by way of a temporary one.
 * File errors end in a warning, after which the secrets in memory still serve this run.
 */
using System.Text;
using System.Text.Json;

namespace Tarnel.Platform.Storage;

/// <summary>Keeps secrets in a file that only its owner can open. On Windows the application-data folder sees to that.</summary>
public sealed class OwnerOnlyCredentialStore(PlatformContext context) : ICredentialStore
{
    public const string FileName = "credentials";

    private readonly string _path = context.PathOf(FileName);
    private Dictionary<string, string?>? _secrets;

    private Dictionary<string, string?> Secrets => _secrets ??= Load();

    public string Read(string key) => Secrets.GetValueOrDefault(key) ?? "";

    public void Write(string key, string secret)
    {
        Secrets[key] = secret;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Set apart from the initialiser because this property throws on Windows.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var stream = new FileStream(_path + ".tmp", options))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(Secrets)));
                // The bytes must be on disk before the move, or a power cut could leave an
                // incomplete file in place of the old one.
                stream.Flush(flushToDisk: true);
            }

            File.Move(_path + ".tmp", _path, overwrite: true);
        }
        catch (Exception e) when (e.IsFileError())
        {
            context.Warn($"The login cannot be remembered: {e.Message}");
        }
    }

    private Dictionary<string, string?> Load()
    {
        try
        {
            // A missing file and a file holding JSON null both give an empty dictionary.
            return (File.Exists(_path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(_path)) : null) ?? [];
        }
        catch (Exception e) when (e is JsonException || e.IsFileError())
        {
            context.Warn("The remembered login cannot be read and is forgotten.");
            return [];
        }
    }
}
