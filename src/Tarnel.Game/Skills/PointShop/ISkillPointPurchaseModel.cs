/*
 * Lets an offer be priced and sold alike whichever currency pays; its purchase controller sets
 * CanAfford.
 */
namespace Tarnel.Game.Skills.PointShop;

/// <summary>An offer of skill points.</summary>
public interface ISkillPointPurchaseModel
{
    int Amount { get; }

    IReadOnlyReactiveProperty<double> Cost { get; }

    IReadOnlyReactiveProperty<bool> CanAfford { get; }

    void SetCanAfford(bool canAfford);
}
