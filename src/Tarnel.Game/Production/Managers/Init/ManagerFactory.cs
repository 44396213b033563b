using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Managers.Init;

/// <summary>Makes managers, their figures on the floor and their hire panels.</summary>
public sealed class ManagerFactory(SceneContext scene, SlotsImporter slots) : AbstractFactory(scene)
{
    public ManagerPoolController CreateManagerPoolController() => Own(new ManagerPoolController());

    public ManagerModel CreateManagerModel(IManagerData data, OwnershipSavegame savegame, Factory factory) =>
        Own(new ManagerModel(data, savegame, factory));

    public SlotManagerModel CreateSlotsManagerModel(int slot, OwnershipSavegame savegame, Factory factory) =>
        Own(new SlotManagerModel(slots, slot, savegame, factory));

    public ManagerController CreateManagerController(AbstractManagerModel model, CashModel cash, CashController cashController) =>
        Own(new ManagerController(model, cash, cashController, EventBus));
}
