using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Announces the new skill tree to the players who knew the old one.</summary>
public sealed class MigratorV37() : Migrator(37)
{
    public override void Migrate(JObject payload)
    {
        var isSkillTreeUnlocked = payload.StateOf("UnlockFirstSkillTutorialSavegameData") != NotStarted;
        payload.RegularRewards()["SkillPointsUpdateOwnershipSavegameData"] = Ownership(!isSkillTreeUnlocked);
    }
}
