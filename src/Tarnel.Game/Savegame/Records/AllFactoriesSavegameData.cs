/*
 * Starts with empty lists; FactorySavegameBuilder fills the regular one, while event factories
 * wait for AllFactoriesSavegame.AddEventFactory.
 */
namespace Tarnel.Game.Savegame.Records;

/// <summary>The stored form of <see cref="AllFactoriesSavegame"/>.</summary>
public sealed class AllFactoriesSavegameData
{
    public List<FactorySavegameData> AllFactories { get; init; } = [];
    public List<FactorySavegameData> AllEventFactories { get; init; } = [];
    public OpenFactorySavegameData OpenFactorySavegameData { get; init; } = new();
}
