/*
 * Pins down the savegame file from both sides. Some tests write a new game and take the text apart
 * with the framework's own Base64, gzip and MD5, so that writer and reader cannot agree on a
 * shared mistake. Others feed the reader damaged, odd or incomplete input and check whether it
 * refuses, repairs or fills in defaults.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using CsCheck;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Savegame;

public sealed class FileFormatTests : SavegameTest
{
    [Fact]
    public void A_file_is_a_plain_header_and_a_length_prefixed_gzip_of_the_payload()
    {
        var text = FileOf(NewGame());
        var file = JObject.Parse(text);
        var meta = (JObject)file["SavegameMetaData"]!;
        var encoded = (string)file["SerializedPayLoad"]!;
        var buffer = Convert.FromBase64String(encoded);
        // The first four bytes are the length prefix, which is no part of the gzip stream and has
        // to be cut off first.
        using var reader = new StreamReader(new GZipStream(new MemoryStream(buffer[4..]), CompressionMode.Decompress));
        var payload = reader.ReadToEnd();

        // Comparing sequences fixes the order of the header's members as well as their names.
        Assert.Equal(
            [
                "SavegameId", "CurrentBundleVersion", "CreatedBundleVersion", "SavegameVersion", "SavegameCreatedTimestampInTicks",
                "SavegameLastSavedTimestampInTicks", "PayloadHash", "NetWorth",
            ],
            meta.Properties().Select(property => property.Name));
        Assert.EndsWith($"\"SerializedPayLoad\":\"{encoded}\"}}", text);
        Assert.Equal(SavegameConfig.CurrentVersion, (int)meta["SavegameVersion"]!);
        Assert.Equal(TimeService.UtcNow.Ticks, (long)meta["SavegameLastSavedTimestampInTicks"]!);
        // The hash covers the Base64 text as it stands in the file, not the JSON inside, so it can
        // be checked without decompressing.
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(encoded))), (string?)meta["PayloadHash"]);
        // The prefix counts bytes and Length counts characters; they agree here only as long as a
        // new game's payload is plain ASCII.
        Assert.Equal(payload.Length, BinaryPrimitives.ReadInt32LittleEndian(buffer));
        // Offset 8 is four bytes of prefix plus four of gzip header, where gzip keeps its
        // modification time in Unix seconds. It comes from the game's clock, not the machine's.
        Assert.Equal(WindowlessHost.DefaultStart.ToUnixTimeSeconds(), BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(8)));
        Assert.StartsWith("{\"SavegameSessionData\":{\"SessionStartTimestampTicks\":", payload);
        // Member names are part of the format, letter for letter, so SavegamData here and Outpu
        // below must stay as spelt or saved values would no longer be found.
        Assert.Contains("\"UpgradeTrophyTutorialSavegamData\":{\"TutorialState\":1}", payload);
        Assert.Contains("\"ReimportOutpuStorageSavegameData\":{\"ResourceAmounts\":[]}", payload);
    }

    [Fact]
    public void The_length_prefix_counts_bytes_and_not_characters()
    {
        var compression = Get<GzipCompression>();
        var encoded = compression.Compress("ü")!;
        // The letter takes two bytes in UTF-8, hence 2 in little-endian order; then follow gzip's
        // two magic bytes, 8 for deflate and no flags.
        Assert.Equal([2, 0, 0, 0, 0x1F, 0x8B, 0x08, 0], Convert.FromBase64String(encoded)[..8]);
        Assert.Equal("ü", compression.Decompress(encoded));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_absurd_length_prefix_is_damage(int length)
    {
        var compression = Get<GzipCompression>();
        var buffer = Convert.FromBase64String(compression.Compress("{}")!);
        // Only the prefix is overwritten and the gzip data stays intact, so the exception can come
        // from nothing but the length.
        BinaryPrimitives.WriteInt32LittleEndian(buffer, length);
        Assert.Throws<InvalidDataException>(() => compression.Decompress(Convert.ToBase64String(buffer)));
    }

    /// <summary>
    /// Random finite doubles must come back equal, with no tolerance. NaN and the infinities are
    /// left out because JSON cannot express them; the next test covers those.
    /// </summary>
    [Fact]
    public void Every_amount_reads_back_exactly() => Gen.Double.Where(double.IsFinite).Sample(amount =>
        SavegameJson.Read<CurrencySavegameData>(SavegameJson.Write(new CurrencySavegameData { Amount = amount }))!.Amount.Equals(amount));

    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    [InlineData(double.NegativeInfinity, double.MinValue)]
    public void A_number_that_json_lacks_is_named_in_the_log_and_saved_as_the_nearest(double cash, double saved)
    {
        Logged.Expect("AllFactories[0].CashSavegameData.Amount");
        var savegame = Decode(FileWithCash(cash));
        Assert.Equal(saved, CashOf(savegame).Value);
        // One bad number does not cost the rest of the savegame, which still reads back.
        Assert.Equal(TimeService.UtcNow, savegame.PayloadSavegame.SavegameSession.SessionStartTimestamp.Value);
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_or_null_ones_get_defaults()
    {
        // Covers an unknown member, a null list and a null object, while the events are missing
        // altogether. The lower-case amount counts as unknown too, since names are case-sensitive,
        // so 7 stands and not 9.
        const string Json = """
            {"Later": [1], "SkillTreeSavegameData": {"AllSkills": null}, "CheatSavegameData": null,
             "SuperCashSavegameData": {"Amount": 7, "amount": 9}}
            """;
        var payload = Decode(OldSavegames.FileOf(Json, SavegameConfig.CurrentVersion)).PayloadSavegame;
        Assert.Equal(7, payload.SuperCashSavegame.Amount.Value);
        Assert.Empty(payload.SkillTreeSavegame.AllSkills);
        Assert.Equal(0, payload.CheatSavegame.ClientLocalTimeOffset.Value);
        Assert.Empty(payload.AllEventsSavegame.AllEvents);
    }

    [Fact]
    public void A_check_value_in_capitals_is_accepted()
    {
        var data = NewGame();
        var text = FileOf(data);
        // Taken after the file is written, since the hash depends on the encoded payload.
        var hash = data.MetaSavegameData.PayloadHash;
        Assert.Equal(10, CashOf(Decode(text.Replace(hash, hash.ToUpperInvariant()))).Value);
    }
}
