/*
 * Wraps the stored barriers in a reactive collection, with one BarrierSavegame built per stored
 * entry.
 */
namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The barriers of a factory.</summary>
public sealed class AllBarriersSavegame(AllBarriersSavegameData data)
{
    public ReactiveCollection<BarrierSavegame> AllBarriers { get; } = Saved.List(data.AllBarriers, entry => new BarrierSavegame(entry));
}
