/*
 * Keeps the effect's and the cooldown's times in separate records, so one can change without the
 * other.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>The stored form of <see cref="TimedSkillSavegame"/>.</summary>
public sealed class TimedSkillSavegameData
{
    public int SkillId { get; set; }
    public TimedSavegameData ActiveTimedSavegameData { get; init; } = new();
    public TimedSavegameData CooldownTimedSavegameData { get; init; } = new();
}
