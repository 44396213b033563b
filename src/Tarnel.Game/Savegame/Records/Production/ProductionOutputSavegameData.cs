namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="ProductionOutputSavegame"/>.</summary>
public sealed class ProductionOutputSavegameData
{
    public List<ResourceOutputSavegameData> ResourceOutputs { get; init; } = [];
}
