namespace Tarnel.Game.Skills;

/// <summary>The price of the next skill point.</summary>
public interface ISkillPointCostData
{
    double GetSkillPointCost(int amountOwned);
}
