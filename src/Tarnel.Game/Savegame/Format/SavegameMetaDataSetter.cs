using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Savegame.Format;

/// <summary>Fills the header of a savegame when it is created and each time it is saved.</summary>
public sealed class SavegameMetaDataSetter(ITimeService timeService, ISystemInfoService systemInfoService, Md5Hashing hashing)
{
    public void SetCreationMetaData(MetaSavegameData metaData)
    {
        metaData.SavegameId = Guid.NewGuid().ToString();
        metaData.CreatedBundleVersion = systemInfoService.FullVersionNumber;
        metaData.SavegameCreatedTimestampInTicks = timeService.ClientUtcNow.Ticks;
    }

    public void SetMetaDataBeforeSave(MetaSavegameData metaData, string encodedPayload)
    {
        metaData.PayloadHash = hashing.Hash(encodedPayload) ?? "";
        metaData.SavegameLastSavedTimestampInTicks = timeService.ClientUtcNow.Ticks;
        metaData.CurrentBundleVersion = systemInfoService.FullVersionNumber;
        metaData.SavegameVersion = SavegameConfig.CurrentVersion;
    }
}
