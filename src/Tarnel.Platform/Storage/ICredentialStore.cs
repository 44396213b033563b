namespace Tarnel.Platform.Storage;

/// <summary>Storage for secrets, kept apart from the preferences and closed to other users of the machine.</summary>
public interface ICredentialStore
{
    /// <summary>The stored secret, or the empty text.</summary>
    string Read(string key);

    void Write(string key, string secret);
}
