using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds when the starter package was last shown, and whether each skill tree was visited.</summary>
public sealed class MigratorV15() : Migrator(15)
{
    public override void Migrate(JObject payload)
    {
        payload["StarterPackageDisplayedLastTimeSavegameData"] = Timed();
        foreach (var factory in payload.RegularFactories())
        {
            factory["SkillTreeVisitedAtLeastOnceSavegameData"] = Ownership(false);
        }
    }
}
