/*
 * Changes the balance of one currency model, with or without a check. TrySpend tests CanSpend
 * first and leaves the balance alone on refusal.
 */
namespace Tarnel.Game.Economy.Currencies;

/// <summary>Earns and spends one currency.</summary>
public abstract class AbstractCurrencyController(AbstractCurrencyModel currencyModel) : AbstractController
{
    public AbstractCurrencyModel CurrencyModel { get; } = currencyModel;

    /// <summary>Nothing is always affordable, even from a balance below zero.</summary>
    public bool CanSpend(double amount) => amount <= 0 || amount <= CurrencyModel.Amount.Value;

    public bool TrySpend(double amount)
    {
        if (!CanSpend(amount))
        {
            return false;
        }

        Spend(amount);
        return true;
    }

    /// <summary>
    /// Makes no check: spending 15 from a balance of 10 leaves -5, so callers that must not
    /// overdraw use TrySpend.
    /// </summary>
    public void Spend(double amount) => CurrencyModel.UpdateAmount(CurrencyModel.Amount.Value - amount);

    public void Earn(double amount) => CurrencyModel.UpdateAmount(CurrencyModel.Amount.Value + amount);
}
