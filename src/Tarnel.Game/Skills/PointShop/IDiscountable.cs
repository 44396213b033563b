namespace Tarnel.Game.Skills.PointShop;

/// <summary>A price that skills lower.</summary>
public interface IDiscountable
{
    /// <summary>1 is the full price; 1.2 takes a fifth off.</summary>
    IReadOnlyReactiveProperty<double> TotalDiscount { get; }

    void SetTotalDiscount(double discount);
}
