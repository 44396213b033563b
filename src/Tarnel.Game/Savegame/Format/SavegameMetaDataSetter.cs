/*
 * Stamps identity, version, time and hash onto a savegame header in two stages. The creation stage
 * writes the id and the creation fields, and the save stage leaves those alone and overwrites its
 * own fields on each call.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Savegame.Format;

/// <summary>Fills the header of a savegame when it is created and each time it is saved.</summary>
public sealed class SavegameMetaDataSetter(ITimeService? timeService, ISystemInfoService? systemInfoService, Md5Hashing? hashing)
{
    private readonly ITimeService _timeService = timeService.OrThrowArgumentNull("timeService");
    private readonly ISystemInfoService _systemInfoService = systemInfoService.OrThrowArgumentNull("systemInfoService");
    private readonly Md5Hashing _hashing = hashing.OrThrowArgumentNull("hashingAlgorithm");

    public void SetCreationMetaData(MetaSavegameData metaData)
    {
        metaData.SavegameId = Guid.NewGuid().ToString();
        metaData.CreatedBundleVersion = _systemInfoService.FullVersionNumber;
        metaData.SavegameCreatedTimestampInTicks = _timeService.ClientUtcNow.Ticks;
    }

    public void SetMetaDataBeforeSave(MetaSavegameData metaData, string encodedPayload)
    {
        // The hash covers the encoded text and not the records behind it, so it holds only for
        // exactly this string; encoding again with any difference gives another hash. A null hash
        // is stored as an empty string.
        metaData.PayloadHash = _hashing.Hash(encodedPayload) ?? "";
        metaData.SavegameLastSavedTimestampInTicks = _timeService.ClientUtcNow.Ticks;
        metaData.CurrentBundleVersion = _systemInfoService.FullVersionNumber;
        metaData.SavegameVersion = SavegameConfig.CurrentVersion;
    }
}
