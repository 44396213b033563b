using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces event objectives, completing those whose badge the running event has earned.</summary>
public sealed class MigratorV78() : Migrator(78)
{
    private const int Objectives = 12;

    /// <summary>The objective that earns each badge, from participation to elite.</summary>
    private static readonly int[] BadgeObjectives = [0, 3, 6, 10, 11];

    public override void Migrate(JObject payload)
    {
        // The events after the running one are not read.
        var running = payload.EachObject("AllEventsSavegameData", "AllEvents")
            .FirstOrDefault(saved => saved.Long("EndTime", "ExpirationTimeInTicks") >= UtcNow.Ticks);
        var tier = running?.Int("UnlockedBadgeTier") ?? 0;
        var objectives = Enumerable.Range(0, Objectives).Select(id => new JObject
        {
            ["ObjectiveId"] = id,
            ["IsCompleted"] = BadgeObjectives.Take(tier).Contains(id),
        });
        payload["EventObjectivesSavegameData"] = List("AllEventObjectives", objectives);
    }
}
