/*
 * Fixes the build's identity in code; SystemInfoService reads its version, build number and
 * backend name from here.
 */
namespace Tarnel.Game.Framework.Services;

/// <summary>What build this is.</summary>
public static class CurrentVersion
{
    public static string BundleIdentifier => "com.tarnel.works";

    public static string Version => "1.0.0";

    public static int BuildNumber => 1;

    /// <summary>"production" or "development".</summary>
    public static string BackendConfiguration => "production";
}
