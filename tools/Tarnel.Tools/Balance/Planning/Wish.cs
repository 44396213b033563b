namespace Tarnel.Tools.Balance.Planning;

/// <summary>Something to buy other than levels.</summary>
/// <param name="Cost">Its price in cash.</param>
/// <param name="Gain">The share by which the player expects it to raise the income.</param>
/// <param name="Buy">Taps it, and says whether that worked.</param>
public sealed record Wish(double Cost, double Gain, Func<bool> Buy)
{
    public double Burden => BurdenOf(Cost, Gain);

    /// <summary>The time to save up for a purchase plus the time until it has paid for itself, counted in cash. Lower is better.</summary>
    public static double BurdenOf(double cost, double gain) => gain > 0 ? cost + (cost / gain) : double.PositiveInfinity;
}
