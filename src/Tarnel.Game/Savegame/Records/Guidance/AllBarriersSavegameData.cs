namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="AllBarriersSavegame"/>.</summary>
public sealed class AllBarriersSavegameData
{
    public List<BarrierSavegameData> AllBarriers { get; init; } = [];
}
