using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorial on the event shop.</summary>
public sealed class MigratorV77() : Migrator(77)
{
    public override void Migrate(JObject payload) =>
        payload.Tutorials()["EventShopTutorialSavegameData"] = Tutorial(NotStarted);
}
