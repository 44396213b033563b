using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Savegame.Format;

/// <summary>What a savegame file holds: a plain header and the encoded payload.</summary>
public sealed class SavegameDto
{
    public MetaSavegameData SavegameMetaData { get; init; } = new();

    public string SerializedPayLoad { get; init; } = "";
}
