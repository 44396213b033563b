namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>The stored form of <see cref="ObjectiveSavegame"/>.</summary>
public sealed class ObjectiveSavegameData
{
    public int ObjectiveId { get; set; }
    public bool IsCompleted { get; set; }
}
