namespace Tarnel.Game.Economy.Boosts.Tutorials;

/// <summary>The price of the tutorial's boost while the tutorial lasts, and afterwards.</summary>
public sealed class BuyBoostTutorialCostModel(double tutorialCost, double originalCost) : AbstractModel
{
    public double TutorialCost { get; } = tutorialCost;

    public double OriginalCost { get; } = originalCost;
}
