using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds whether the starter package was shown when each factory was unlocked.</summary>
public sealed class MigratorV25() : Migrator(25)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory["StarterPackageFactoryUnlockedDisplayedSavegameData"] = Ownership(false);
        }
    }
}
