/*
 * Moves tutorial progress over to the new skill tree: it adds two tutorials, resets or keeps three
 * others, and removes two.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Replaces the skill tutorials by those of the new skill tree.</summary>
public sealed class MigratorV39() : Migrator(39)
{
    public override void Migrate(JObject payload)
    {
        // Read before the reset below, which would make each player look new to skills.
        var isSkillTreeUnlocked = payload.StateOf("UnlockFirstSkillTutorialSavegameData") != NotStarted;
        payload.Tutorials()["BuySkillpointTutorialSavegameData"] = Tutorial(NotStarted);
        payload.Tutorials()["UnlockSkillTreeTutorialSavegameData"] = Tutorial(isSkillTreeUnlocked ? Completed : NotStarted);
        // Reset even when completed, unlike the two tutorials that follow.
        payload.SetState("UnlockFirstSkillTutorialSavegameData", NotStarted);
        ResetUnlessCompleted(payload, "UseFirstSkillTutorialSavegameData");
        ResetUnlessCompleted(payload, "UseRecipeLayoutTutorialSavegameData");
        payload.Tutorials().Remove("UnlockFirstSkillPointTutorialSavegameData");
        payload.Tutorials().Remove("UnlockSecondTierTutorialSavegameData");
    }

    /// <summary>
    /// Sends a running tutorial back to its start, while a completed one stays completed.
    /// </summary>
    private static void ResetUnlessCompleted(JObject payload, string tutorial)
    {
        if (payload.StateOf(tutorial) != Completed)
        {
            payload.SetState(tutorial, NotStarted);
        }
    }
}
