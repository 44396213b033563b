using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorial of the social bubble.</summary>
public sealed class MigratorV29() : Migrator(29)
{
    public override void Migrate(JObject payload) =>
        payload.Tutorials()["FacebookBubbleTutorialSavegameData"] = Tutorial(NotStarted);
}
