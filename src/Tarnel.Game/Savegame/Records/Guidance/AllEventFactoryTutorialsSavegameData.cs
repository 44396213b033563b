/*
 * Holds three manager tutorial records under the same names as in AllTutorialsSavegameData, yet as
 * separate instances, so event progress leaves regular progress untouched.
 */
namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The stored form of <see cref="AllEventFactoryTutorialsSavegame"/>.</summary>
public sealed class AllEventFactoryTutorialsSavegameData
{
    public TutorialSavegameData WarehouseManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData WorkstationManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData MarketManagerTutorialSavegameData { get; init; } = new();
}
