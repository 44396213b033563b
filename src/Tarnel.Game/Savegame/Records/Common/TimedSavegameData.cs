namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="TimedSavegame"/>.</summary>
public sealed class TimedSavegameData
{
    public long ExpirationTimeInTicks { get; set; }
}
