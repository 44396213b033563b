using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>One entry of a storage.</summary>
public sealed class ResourceAmountSavegameData
{
    public Resource ResourceType { get; set; }
    public double Amount { get; set; }
}
