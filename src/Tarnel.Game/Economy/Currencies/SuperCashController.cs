namespace Tarnel.Game.Economy.Currencies;

/// <summary>Earns and spends super cash.</summary>
public sealed class SuperCashController(SuperCashModel model) : AbstractCurrencyController(model);
