namespace Tarnel.Game.Savegame.Records.Guidance;

/// <summary>The manager tutorials of the event factories, kept apart from the regular ones.</summary>
public sealed class AllEventFactoryTutorialsSavegame(AllEventFactoryTutorialsSavegameData data)
{
    public TutorialSavegame WarehouseManagerTutorialSavegame { get; } = new(data.WarehouseManagerTutorialSavegameData);
    public TutorialSavegame WorkstationManagerTutorialSavegame { get; } = new(data.WorkstationManagerTutorialSavegameData);
    public TutorialSavegame MarketManagerTutorialSavegame { get; } = new(data.MarketManagerTutorialSavegameData);
}
