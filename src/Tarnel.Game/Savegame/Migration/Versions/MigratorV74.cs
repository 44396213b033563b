using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorial on the social panel.</summary>
public sealed class MigratorV74() : Migrator(74)
{
    public override void Migrate(JObject payload) =>
        payload.Tutorials()["SocialPanelTutorialSavegameData"] = Tutorial(NotStarted);
}
