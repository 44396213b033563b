/*
 * Gives each regular factory its own set of unowned trophies, and the save a tutorial and a flag
 * for the first purchase.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces trophies.</summary>
public sealed class MigratorV18() : Migrator(18)
{
    private const int Trophies = 9;

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            // Range takes a start and a count, so the trophies are numbered 1 to 9.
            factory["AllTrophiesSavegameData"] = List("AllTrophies", Enumerable.Range(1, Trophies).Select(CreateTrophy));
        }

        payload.Tutorials()["BuyFirstTrophyTutorialSavegameData"] = Tutorial(NotStarted);
        payload["BoughtAtLeastOneTrophySavgameData"] = Ownership(false);
    }

    private static JObject CreateTrophy(int trophy) => new() { ["Trophy"] = trophy, ["OwnershipSavegameData"] = Ownership(false) };
}
