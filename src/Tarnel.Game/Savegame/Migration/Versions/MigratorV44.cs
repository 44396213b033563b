using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces quests.</summary>
public sealed class MigratorV44() : Migrator(44)
{
    // The runs are longer than the twenty quests that a factory has. Stored savegames hold them so, and the game skips the extras.
    private static readonly (int First, int Count)[] RegularQuestIds = [(1, 20), (21, 40), (41, 60), (61, 80), (81, 100)];
    private static readonly (int First, int Count) EventQuestIds = (1001, 1020);

    public override void Migrate(JObject payload)
    {
        foreach (var (position, factory) in payload.RegularFactories().Index())
        {
            factory["AllQuestsSavegameData"] = CreateQuests(RegularQuestIds[position]);
        }

        foreach (var factory in payload.EventFactories())
        {
            factory["AllQuestsSavegameData"] = CreateQuests(EventQuestIds);
        }
    }

    private static JObject CreateQuests((int First, int Count) ids) => List(
        "AllQuestSavegames",
        Enumerable.Range(ids.First, ids.Count).Select(id => new JObject { ["QuestId"] = id, ["CurrentAmount"] = 0.0 }));
}
