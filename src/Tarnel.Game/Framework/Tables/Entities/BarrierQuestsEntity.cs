namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The sales that each barrier of each factory asks for.</summary>
public sealed class BarrierQuestsEntity(IReadOnlyList<BarrierQuestsEntity.Param> rows)
    : KeyedTable<int, BarrierQuestsEntity.Param>(rows, row => row.QuestId)
{
    public sealed record Param(
        int BarrierId,
        int FactoryId,
        int QuestId,
        int ResourceId,
        int RecipeUpgradeLevelId,
        double CashRequired,
        double SuperCashToSkip,
        double SuperCashReward) : TableRow;
}
