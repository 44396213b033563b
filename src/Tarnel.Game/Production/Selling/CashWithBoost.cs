namespace Tarnel.Game.Production.Selling;

/// <summary>One sale: the plain cash, and what the income boosts multiplied it by.</summary>
public sealed record CashWithBoost(double CashAmount, double BoostMultiplier);
