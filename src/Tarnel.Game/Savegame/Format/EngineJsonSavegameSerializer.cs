/*
 * Writes the payload records as JSON, compresses them to Base64 text and puts that text, with its
 * header, into the outer record.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Savegame.Format;

/// <summary>Turns the savegame's records into the text of a file.</summary>
public sealed class EngineJsonSavegameSerializer(SavegameMetaDataSetter? metaDataSetter, GzipCompression? compression)
{
    private readonly SavegameMetaDataSetter _metaDataSetter = metaDataSetter.OrThrowArgumentNull("savegameMetaDataSetter");
    private readonly GzipCompression _compression = compression.OrThrowArgumentNull("compression");

    public string SerializeSavegameDto(BaseSavegameData savegameData)
    {
        var payload = _compression.Compress(SavegameJson.Write(savegameData.PayloadSavegameData))
            ?? throw new InvalidOperationException("The payload is empty");
        // Has to come after compression and before the final write: the header is completed from
        // the encoded payload, the same text against which loading verifies the hash.
        _metaDataSetter.SetMetaDataBeforeSave(savegameData.MetaSavegameData, payload);
        return SavegameJson.Write(new SavegameDto { SavegameMetaData = savegameData.MetaSavegameData, SerializedPayLoad = payload });
    }
}
