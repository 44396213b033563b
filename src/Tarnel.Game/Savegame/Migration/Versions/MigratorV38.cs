/*
 * Adds ten points to whatever balance the game-wide skill tree holds, so MigratorV36 must have
 * created that tree first.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Grants ten skill points.</summary>
public sealed class MigratorV38() : Migrator(38)
{
    private const double AmountOfSkillPointsToAdd = 10;

    public override void Migrate(JObject payload) =>
        payload.Object("SkillTreeSavegameData", "SkillPointsSavegameData").ChangeAmount(points => points + AmountOfSkillPointsToAdd);
}
