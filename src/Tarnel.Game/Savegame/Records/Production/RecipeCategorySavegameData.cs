using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="RecipeCategorySavegame"/>.</summary>
public sealed class RecipeCategorySavegameData
{
    public Resource CategoryResource { get; set; }
    public bool IsPurchased { get; set; }
}
