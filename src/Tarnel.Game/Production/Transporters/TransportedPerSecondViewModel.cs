using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Production.Transporters;

/// <summary>What all transporters of one kind move per second, for the level-up panel and the income simulation.</summary>
public sealed class TransportedPerSecondViewModel : AbstractModel, ILevelUpInfo
{
    private readonly ITransporterSpawnerData _data;
    private readonly TransporterValues _values;
    private readonly SlotsModel _slots;

    public TransportedPerSecondViewModel(ITransporterSpawnerData data, TransporterValues values, SlotsModel slots, LevelModel level)
    {
        _data = data;
        _values = values;
        _slots = slots;
        TransportedPerSecond = Observable
            .Merge(
                slots.FilledSlots.AsUnit(),
                level.Level.AsUnit(),
                values.Capacity.Capacity.AsUnit(),
                values.Load.LoadSpeed.AsUnit(),
                values.Move.MovementSpeed.AsUnit())
            .Select(_ => GetValueAtLevel(level.Level.Value))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<double> TransportedPerSecond { get; }

    /// <summary>Counts a trip as one full load, one full unload and the walk down and back, without the timed boosts.</summary>
    public double GetValueAtLevel(int level)
    {
        var capacity = _values.Capacity.GetValueAtLevel(level);
        var loading = 2 * capacity / _values.Load.GetValueAtLevel(level);
        var walking = 2 * _slots.FilledSlots.Value / _values.Move.GetValueAtLevel(level);
        return capacity / (loading + walking) * _data.GetNumberOfTransporters(level);
    }
}
