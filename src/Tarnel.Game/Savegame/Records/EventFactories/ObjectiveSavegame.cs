namespace Tarnel.Game.Savegame.Records.EventFactories;

/// <summary>One event objective and whether it is completed.</summary>
public sealed class ObjectiveSavegame(ObjectiveSavegameData data)
{
    public int ObjectiveId { get; } = data.ObjectiveId;
    public ReactiveProperty<bool> IsCompleted { get; } = new(data.IsCompleted, value => data.IsCompleted = value);
}
