namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="FactorySessionSavegame"/>.</summary>
public sealed class FactorySessionSavegameData
{
    public long SessionStartTimestampTicks { get; set; }
    public long SessionEndTimestampTicks { get; set; }
}
