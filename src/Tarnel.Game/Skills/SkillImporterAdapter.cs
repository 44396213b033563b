using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Skills;

/// <summary>The levels of one skill, in the shapes that levels and countdowns read.</summary>
public sealed class SkillImporterAdapter(ISkillLevelsData levels, int skillId) : ICostData, IEntryCheckData
{
    public int MaxEntry { get; } = levels.GetMaxEntry(skillId);

    /// <summary>How long a bell works, by level.</summary>
    public ITimedData ActiveTimed { get; } = new ParamDuration(levels, skillId, Param: 3);

    /// <summary>How long after ringing it a bell can be rung again, by level.</summary>
    public ITimedData CooldownTimed { get; } = new ParamDuration(levels, skillId, Param: 4);

    public double GetCost(int identifier) => levels.GetCostInSkillPoints(skillId, identifier);

    public bool HasEntry(int identifier) => levels.HasEntry(skillId, identifier);

    private sealed record ParamDuration(ISkillLevelsData Levels, int SkillId, int Param) : ITimedData
    {
        public double MaxDuration(int identifier) => Levels.GetParam(Param, SkillId, identifier);

        public double TimePerExtension(int identifier) => MaxDuration(identifier);
    }
}
