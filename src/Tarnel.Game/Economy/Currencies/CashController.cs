namespace Tarnel.Game.Economy.Currencies;

/// <summary>Earns and spends a factory's cash.</summary>
public class CashController(AbstractCurrencyModel model) : AbstractCurrencyController(model);
