/*
 * Fills readings of the options panel with the build, version and backend details, and copies the
 * backend id to the clipboard on request. Initialize shows the build number, version and title id
 * once, while the backend and device ids are followed, so a later change reaches the panel. The
 * savegame id has no source here and shows only once other code passes it to SetSavegameId.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Platform;

namespace Tarnel.Game.Debug.Information;

/// <summary>Shows the ids and the version that a support request needs.</summary>
public sealed class BackendDebugInformation(
    DebugOptions options,
    IBackendPersistence? backend,
    IDevicePlatformPersistence? device,
    ISystemInfoService system,
    ServiceSettings settings,
    Stage stage) : AbstractCheats, IInitializable
{
    private readonly IBackendPersistence _backend = backend.OrThrowArgumentNull("backendPersistence");
    private readonly IDevicePlatformPersistence _device = device.OrThrowArgumentNull("devicePlatformPersistence");

    public void Initialize()
    {
        options.BuildNumber.Show($"{system.BuildNumber}");
        options.VersionNumber.Show(system.Version);
        options.PlayfabTitleId.Show(settings.BackendTitleId);
        On(_backend.MostRecentBackendId, options.MostRecentBackendId.Show);
        On(_device.DeviceId, options.DeviceId.Show);
        // Reads the id at the press, so the clipboard gets the current one and not the one known
        // at Initialize.
        On(options.CopyBackendIdToClipboard, () => stage.Host.Clipboard = _backend.MostRecentBackendId.Value);
    }

    public void SetSavegameId(string id) => options.SavegameId.Show(id);
}
