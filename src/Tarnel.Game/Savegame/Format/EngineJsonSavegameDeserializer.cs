/*
 * Undoes the steps of saving: it parses the outer record, checks the hash of the encoded payload,
 * decompresses it and parses the JSON inside. DeserializeSavegameDto also migrates that JSON from
 * the file's version to the newest and throws when something is wrong. TryDeserializeCurrent skips
 * migration and answers null instead. Both share ReadDto and ReadPayload, which turn JSON errors
 * into SavegameDeserializationException.
 */
using System.Text.Json;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Savegame.Format;

/// <summary>Turns the text of a file into records of the current version, or throws.</summary>
public sealed class EngineJsonSavegameDeserializer(Md5Hashing? hashing, GzipCompression? compression, MigrationService? migrationService)
{
    private readonly Md5Hashing _hashing = hashing.OrThrowArgumentNull("hashingAlgorithm");
    private readonly GzipCompression _compression = compression.OrThrowArgumentNull("compression");
    private readonly MigrationService _migrationService = migrationService.OrThrowArgumentNull("migrationService");

    /// <param name="serializedSavegameDto">The text of the file.</param>
    /// <param name="fileVersion">The version in which the file was written.</param>
    public BaseSavegameData DeserializeSavegameDto(string? serializedSavegameDto, out int fileVersion)
    {
        var dto = ReadDto(serializedSavegameDto);
        var meta = dto.SavegameMetaData;
        // The hash covers the payload as it stands in the file, so damage is found before anything
        // is decoded. An empty payload fails here too, which is why Decompress doesn't return null
        // below.
        if (!_hashing.VerifyHash(dto.SerializedPayLoad, meta.PayloadHash))
        {
            throw new SavegameDeserializationException("Savegame payload hash is not valid");
        }

        // Taken before the header is overwritten. A file of version 11 read by a build whose
        // newest is 12 gives fileVersion 11, while the returned header says 12.
        fileVersion = meta.SavegameVersion;
        // Migration works on the JSON text, so it has to come before ReadPayload, which knows only
        // the current records.
        var json = _migrationService.Migrate(_compression.Decompress(dto.SerializedPayLoad) ?? "", fileVersion);
        meta.SavegameVersion = _migrationService.MaxVersion;
        return new BaseSavegameData(meta, ReadPayload(json));
    }

    /// <summary>
    /// What <see cref="DeserializeSavegameDto"/> makes of a sound file of the current version, and null for any other, without a
    /// word to the log: for reading a savegame ahead on another core.
    /// </summary>
    public BaseSavegameData? TryDeserializeCurrent(string text)
    {
        try
        {
            var dto = ReadDto(text);
            var meta = dto.SavegameMetaData;
            // The empty checks stand before VerifyHash because that method logs an error for empty
            // input, and this path must stay silent.
            if (meta.SavegameVersion != _migrationService.MaxVersion || string.IsNullOrEmpty(dto.SerializedPayLoad)
                || string.IsNullOrEmpty(meta.PayloadHash) || !_hashing.VerifyHash(dto.SerializedPayLoad, meta.PayloadHash))
            {
                return null;
            }

            var json = _compression.Decompress(dto.SerializedPayLoad);
            return string.IsNullOrEmpty(json) ? null : new BaseSavegameData(meta, ReadPayload(json));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Covers bad Base64 and broken gzip data as well as the exceptions of the two read
            // methods.
            return null;
        }
    }

    private static SavegameDto ReadDto(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            throw new SavegameDeserializationException("Serialized savegame DTO is null or empty!");
        }

        try
        {
            // The JSON literal null parses without an error but yields no object, so it is refused
            // here. The catch below leaves this exception alone, as it is no JsonException.
            return SavegameJson.Read<SavegameDto>(text)
                ?? throw new SavegameDeserializationException("Deserialized savegame DTO is null. Serialized string was: " + text);
        }
        catch (JsonException exception)
        {
            throw new SavegameDeserializationException("Couldn't deserialize savegame DTO: " + exception.Message, exception);
        }
    }

    private static PayloadSavegameData ReadPayload(string json)
    {
        try
        {
            return (json.Length == 0 ? null : SavegameJson.Read<PayloadSavegameData>(json))
                ?? throw new SavegameDeserializationException("Serialized Payload is null or empty");
        }
        catch (JsonException exception)
        {
            throw new SavegameDeserializationException("Couldn't deserialize savegame payload", exception);
        }
    }
}
