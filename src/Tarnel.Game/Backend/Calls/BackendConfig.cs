using Tarnel.Game.Framework.Services;

namespace Tarnel.Game.Backend.Calls;

/// <summary>The patience of every backend call, and the revision of the cloud functions.</summary>
public static class BackendConfig
{
    /// <summary>Attempts in all, not repeats.</summary>
    public const int ErrorRetryCount = 3;

    public const int CloudScriptRevisionForDebugBackend = 0;
    public const int CloudScriptRevisionForReleaseBackend = 26;

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan ErrorRetryInterval = TimeSpan.FromSeconds(10);

    /// <summary>0 stands for the live revision.</summary>
    public static int GetCloudScriptRevisionToUse() =>
        CurrentVersion.BackendConfiguration.Equals("production", StringComparison.OrdinalIgnoreCase)
            ? CloudScriptRevisionForReleaseBackend
            : CloudScriptRevisionForDebugBackend;
}
