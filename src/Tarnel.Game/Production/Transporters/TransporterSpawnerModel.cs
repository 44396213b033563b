/*
 * Keeps the crew numbers that the data gives for a level, refreshed together by
 * UpdateNumberOfTransporters, beside the list that TransporterSpawnerController fills up to the
 * count.
 */
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Production.Transporters;

/// <summary>How many transporters a building has, and the ones made so far.</summary>
public sealed class TransporterSpawnerModel(ITransporterSpawnerData data) : AbstractModel, ILevelUpInfo
{
    private readonly ReactiveProperty<int> _numberOfTransporters = new(0);
    private readonly ReactiveProperty<int> _previousLevel = new(0);
    private readonly ReactiveProperty<int> _nextLevel = new(0);

    public IReadOnlyReactiveProperty<int> NumberOfTransporters => _numberOfTransporters;

    public IReadOnlyReactiveProperty<int> PreviousLevelWhichAddsTransporters => _previousLevel;

    public IReadOnlyReactiveProperty<int> NextLevelWhichAddsTransporters => _nextLevel;

    public List<TransporterModel> TransporterModels { get; } = [];

    public double GetValueAtLevel(int level) => data.GetNumberOfTransporters(level);

    public void UpdateNumberOfTransporters(int level)
    {
        // Subscribers run inside this assignment, so new transporters are made before the two
        // level properties below change; code that reads those during creation still sees the
        // values of the level before.
        _numberOfTransporters.Value = data.GetNumberOfTransporters(level);
        _previousLevel.Value = data.PreviousLevelWhichAddsTransporter(level);
        _nextLevel.Value = data.NextLevelWhichAddsTransporter(level);
    }
}
