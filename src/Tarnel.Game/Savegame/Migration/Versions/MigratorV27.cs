using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Keeps the time at which the starter package was last shown for each factory, starting afresh.</summary>
public sealed class MigratorV27() : Migrator(27)
{
    private const string Key = "StarterPackageDisplayedLastTimeSavegameData";

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory[Key] = Timed();
        }

        payload.Remove(Key);
    }
}
