namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>The stored form of <see cref="EventObjectivesSavegame"/>.</summary>
public sealed class EventObjectivesSavegameData
{
    public List<ObjectiveSavegameData> AllEventObjectives { get; init; } = [];
}
