/*
 * Writes the tutorial as two flags that are off, not as a TutorialState, and the campaign as a
 * timer at tick 0.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the ad campaign and its tutorial.</summary>
public sealed class MigratorV1() : Migrator(1)
{
    public override void Migrate(JObject payload)
    {
        payload.Tutorials()["AdCampaignTutorialSavegameData"] = new JObject { ["FeatureUnlocked"] = false, ["TutorialRunning"] = false };
        payload["AdCampaignSavegameData"] = Timed();
    }
}
