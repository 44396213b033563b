using Tarnel.Engine.Storage;

namespace Tarnel.Game.Savegame.Preferences;

/// <summary>One secret in a file that only its owner can read. A failing disk costs a login, never the run.</summary>
internal sealed class CredentialFile(string path)
{
    public string? Read()
    {
        string? secret = null;
        Guard.Run(() => secret = File.Exists(path) ? File.ReadAllText(path) : null);
        return secret;
    }

    public void Write(string secret) => Guard.Run(() => AtomicFile.Write(path, secret, ownerOnly: true));
}
