/*
 * Exposes the stored objective list as a reactive collection, wrapping each entry through the
 * lambda given to Saved.List.
 */
namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>The objectives of the event factory.</summary>
public sealed class EventObjectivesSavegame(EventObjectivesSavegameData data)
{
    public ReactiveCollection<ObjectiveSavegame> AllEventObjectives { get; } =
        Saved.List(data.AllEventObjectives, entry => new ObjectiveSavegame(entry));
}
