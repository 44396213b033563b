namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The manager tutorials of the event factories, kept apart from the regular ones.</summary>
public sealed class AllEventFactoryTutorialsSavegame(AllEventFactoryTutorialsSavegameData data)
{
    public TutorialSavegame WarehouseManagerTutorialSavegame { get; } = new(data.WarehouseManagerTutorialSavegameData);
    public TutorialSavegame WorkstationManagerTutorialSavegame { get; } = new(data.WorkstationManagerTutorialSavegameData);
    public TutorialSavegame MarketManagerTutorialSavegame { get; } = new(data.MarketManagerTutorialSavegameData);
}

/// <summary>The stored form of <see cref="AllEventFactoryTutorialsSavegame"/>.</summary>
public sealed class AllEventFactoryTutorialsSavegameData
{
    public TutorialSavegameData WarehouseManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData WorkstationManagerTutorialSavegameData { get; init; } = new();
    public TutorialSavegameData MarketManagerTutorialSavegameData { get; init; } = new();
}
