using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorial on the event factory, completed for players who have entered one.</summary>
public sealed class MigratorV79() : Migrator(79)
{
    public override void Migrate(JObject payload)
    {
        var hasEntered = payload.Object("AllEventsSavegameData")["AllEvents"] is JArray
            && payload.Events().ConvertAll(saved => saved.Long("EventEnteredTime", "ExpirationTimeInTicks")).Exists(entered => entered > 0);
        payload.Tutorials()["EventFactoryUnlockedTutorialSavegameData"] = Tutorial(hasEntered ? Completed : NotStarted);
    }
}
