using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>One barrier: what it asks for, and how far its opening has come.</summary>
public sealed class BarrierUnlockModel(BarrierSavegame savegame, IBarrierData data) : AbstractModel
{
    private readonly ReactiveProperty<BarrierState> _state = new(Barriers.BarrierState.Unavailable);

    public int BarrierId { get; } = savegame.BarrierId.Value;

    public IReadOnlyReactiveProperty<BarrierState> BarrierState => _state;

    /// <summary>The slot whose workstation must reach the <see cref="RequiredLevel"/> before sales count.</summary>
    public int RequiredWorkstation => data.GetRequiredWorkstation(BarrierId);

    public int RequiredLevel => data.GetRequiredWorkstationLevel(BarrierId);

    /// <summary>Ignores a state that is not beyond the present one.</summary>
    public void SetBarrierState(BarrierState state)
    {
        if (state > _state.Value)
        {
            _state.Value = state;
        }
    }
}
