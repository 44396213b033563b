namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>The stored form of <see cref="AllEventsSavegame"/>.</summary>
public sealed class AllEventsSavegameData
{
    public List<EventSavegameData> AllEvents { get; init; } = [];
}
