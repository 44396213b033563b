namespace Tarnel.Game.Savegame.Records.Common;

/// <summary>The stored form of <see cref="CurrencySavegame"/>.</summary>
public sealed class CurrencySavegameData
{
    public double Amount { get; set; }
}
