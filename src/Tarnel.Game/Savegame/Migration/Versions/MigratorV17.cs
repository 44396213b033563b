/*
 * Gives each regular factory a net worth of zero and a prestige record at level 1, and adds a
 * tutorial that has not started. MigratorV19 and MigratorV20 write into this prestige record, so
 * it has to exist before they run.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces net worth and prestige.</summary>
public sealed class MigratorV17() : Migrator(17)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            // Starts at zero whatever the factory holds; MigratorV24 later lifts it to the cash.
            factory["NetworthSavegameData"] = Currency(0);
            factory["PrestigeSavegameData"] = new JObject
            {
                ["LevelSavegameData"] = Level(1),
                ["PrestigeCurrencySavegameData"] = Currency(0),
                ["BestPrestigeCurrencySavegameData"] = Currency(0),
                ["LastPrestigeCurrencySavegameData"] = Currency(0),
                ["ShouldShowBannerSavegameData"] = Ownership(false),
            };
        }

        payload.Tutorials()["PrestigeOnceTutorialSavegameData"] = Tutorial(NotStarted);
    }
}
