using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="OpenFactorySavegame"/>.</summary>
public sealed class OpenFactorySavegameData
{
    public Factory LastOpenFactory { get; set; }
}
