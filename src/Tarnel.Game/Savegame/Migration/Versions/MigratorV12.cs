using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the idle cash calculation and the map tutorial, and asks for the balancing fix of the second factory.</summary>
public sealed class MigratorV12() : Migrator(12)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory["IdleCashCalculationSavegameData"] = new JObject { ["FactoryProductionPerMinute"] = 0.0 };
        }

        var knowsMap = payload.StateOf("ChooseFactoryPanelSavegameData") != NotStarted;
        payload.Tutorials()["EnterMapOnceTutorialSavegameData"] = Tutorial(knowsMap ? Completed : NotStarted);

        foreach (var factory in payload.FactoriesNumbered(2))
        {
            factory["BalancingChangeFactory2Migrator12SavegameData"] = new JObject { ["BalancingChangeFixApplied"] = false };
        }
    }
}
