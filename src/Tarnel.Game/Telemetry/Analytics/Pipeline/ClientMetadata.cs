/*
 * Gathers the player's and the app's identifiers from the login, device, backend and settings
 * services at each read, so a value that changes after construction shows up in the next read.
 */
using Tarnel.EventPipeline.Metadata;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Platform;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Telemetry.Analytics.Pipeline;

/// <summary>Tells the pipeline who plays. Every value is read afresh.</summary>
public sealed class ClientMetadata(
    IBackendPersistence backendPersistence, IDevicePlatformService devicePlatform, IBackendClient backend, ServiceSettings settings)
    : IClientMetadata
{
    /// <summary>
    /// Has to be set from outside; until then SavegameId is null.
    /// </summary>
    public MetaSavegame? MetaSavegame { get; set; }

    public string PlayFabId => backendPersistence.MostRecentBackendId.Value;

    public string? SavegameId => MetaSavegame?.SavegameId.Value;

    /// <summary>
    /// This and the Game Center id both return the same device id, whatever the platform.
    /// </summary>
    public string GooglePlayId => devicePlatform.DeviceId;

    public string AppleGameCenterId => devicePlatform.DeviceId;

    public string FacebookId => "";

    public string AppId => settings.AndroidApplicationId;

    public string AppBuildNumber => CurrentVersion.Version;

    public string? MobileAdvertiserId => backend.AdvertisingId;
}
