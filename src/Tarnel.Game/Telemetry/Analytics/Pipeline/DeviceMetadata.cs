/*
 * Answers the pipeline's questions about device, system and network from the engine's host and the
 * platform services, reading the current stage at each call.
 */
using System.Globalization;
using Tarnel.Engine.Hosting;
using Tarnel.EventPipeline.Metadata;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Platform.Connectivity;

namespace Tarnel.Game.Telemetry.Analytics.Pipeline;

/// <summary>Tells the pipeline what the game runs on.</summary>
public sealed class DeviceMetadata(ISystemInfoService systemInfo, IReachability reachability) : IDeviceMetadata
{
    public string BundleIdentifier => CurrentVersion.BundleIdentifier;

    /// <summary>
    /// Takes the first name in the list that matches the running platform. The System prefix is
    /// needed because this property hides the type of the same name.
    /// </summary>
    public string OperatingSystem =>
        Array.Find(["Windows", "macOS", "Linux", "Android", "iOS"], System.OperatingSystem.IsOSPlatform) ?? "Unknown";

    public string OperatingSystemVersion => Facts.OperatingSystem;

    /// <summary>
    /// The invariant culture keeps the format the same on every device, as in 1920x1080.
    /// </summary>
    public string Resolution => string.Create(
        CultureInfo.InvariantCulture, $"{Stage.Current.Host.WindowPixels.Width}x{Stage.Current.Host.WindowPixels.Height}");

    public long RamSizeMb => Facts.MemoryMegabytes;

    public string DeviceId => DeviceIdentity.UniqueIdentifier;

    public string DeviceLanguage => systemInfo.SystemLanguage;

    public string DeviceModel => Facts.DeviceModel;

    public bool OnWifi => reachability.Current == NetworkReachability.LocalAreaNetwork;

    /// <summary>
    /// Needs a current stage, so the properties built on it can't be read before one exists.
    /// </summary>
    private static SystemFacts Facts => Stage.Current.Host.Facts;
}
