namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The super-cash prices of the skill tree.</summary>
public sealed class SkillParamEntity(IReadOnlyList<SkillParamEntity.Param> rows)
    : NamedValueTable<SkillParamEntity.Param, double>(rows, row => row.Name, row => row.Value)
{
    public sealed record Param(string Name, double Value) : TableRow;
}
