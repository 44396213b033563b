using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Skills;

/// <summary>When a timed skill's effect ends, and when its cooldown does.</summary>
public sealed class TimedSkillSavegame(TimedSkillSavegameData data)
{
    public ReactiveProperty<int> SkillId { get; } = new(data.SkillId, value => data.SkillId = value);
    public TimedSavegame ActiveTimedSavegame { get; } = new(data.ActiveTimedSavegameData);
    public TimedSavegame CooldownTimedSavegame { get; } = new(data.CooldownTimedSavegameData);
}
