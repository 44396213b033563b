/*
 * Builds the texts about resetting a factory for prestige currency and about the net worth behind
 * it. PrestigeAmount formats one amount for a factory, and PrestigeGain decides whether a bonus is
 * shown beside it. The prompts and the confirmation go through PrestigeGain, so they agree on when
 * a bonus appears. NetworthAndResultingPrestigeCurrency instead formats its numbers and passes the
 * currency symbol separately.
 */
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization;

// Prestige and the stars that it pays.
public static partial class LocalizationService
{
    /// <summary>
    /// Decimals are off unless the caller asks for them, and the texts built from this method here
    /// leave them off.
    /// </summary>
    public static string PrestigeAmount(double amount, Factory factory, bool decimalsAllowed = false) =>
        Format(LocaKeys.PrestigeAmount, NumberFormatterService.PrestigeMinifyFormat(factory, amount, decimalsAllowed));

    public static string PrestigeAmountWithSecondaryEffect(double amount, Factory factory, double additionalAmount) =>
        Format(LocaKeys.PrestigeAmountWithSecondaryEffect, PrestigeAmount(amount, factory), PrestigeAmount(additionalAmount, factory));

    /// <summary>
    /// The line break is part of the inserted value, so the gain starts on a line of its own;
    /// PrestigeConfirmationDescription inserts the same gain without one.
    /// </summary>
    public static string PrestigePromptLowAmount(double amount, Factory factory, double bonusAmount) =>
        Format(LocaKeys.PrestigePromptLowAmount, "\n" + PrestigeGain(amount, factory, bonusAmount));

    public static string PrestigePromptNormalAmount(double amount, Factory factory, double bonusAmount) =>
        Format(LocaKeys.PrestigePromptNormalAmount, "\n" + PrestigeGain(amount, factory, bonusAmount));

    /// <summary>
    /// Reaching the goal uses the wording of the normal prompt, so a change to that prompt shows
    /// here as well.
    /// </summary>
    public static string PrestigePromptGoalAmount(double amount, Factory factory, double bonusAmount) =>
        PrestigePromptNormalAmount(amount, factory, bonusAmount);

    public static string PrestigeConfirmationTitle(Factory factory) => Format(LocaKeys.PrestigeConfirmationTitle, Factory(factory));

    public static string PrestigeConfirmationDescription(Factory factory, double amount, double bonus) =>
        Format(LocaKeys.PrestigeConfirmationDescription, Factory(factory), PrestigeGain(amount, factory, bonus));

    public static string PrestigeAmountReceived(double amount, Factory factory) =>
        Format(LocaKeys.PrestigeAmountReceived, PrestigeAmount(amount, factory), YouReceived());

    public static string PrestigeNetworthInfoHeaderDescription(Factory factory) =>
        Format(LocaKeys.PrestigeNetworthInfoHeaderDescription, NumberFormatterService.GetPrestigeCashSymbol(factory));

    public static string SimpleNetworthDescriptionText(Factory factory) =>
        Format(LocaKeys.SimpleNetworthDescriptionText, CashIcon(factory), NumberFormatterService.GetPrestigeCashSymbol(factory));

    public static string NetworthAndResultingPrestigeCurrency(
        Factory factory, double networth, double prestigeCurrencyGain, bool highlightPrestigeCurrency, bool decimalsAllowed)
    {
        var gain = NumberFormatterService.MinifyFormat(prestigeCurrencyGain, decimalsAllowed);
        // The highlight wraps the gain's number and leaves the symbol, a separate argument,
        // unmarked. Both numbers follow the same decimalsAllowed setting.
        return Format(
            LocaKeys.NetworthAndResultingPrestigeCurrency,
            NumberFormatterService.MinifyFormat(networth, decimalsAllowed),
            NumberFormatterService.GetPrestigeCashSymbol(factory),
            highlightPrestigeCurrency ? Format(LocaKeys.NumberHighlightYellow, gain) : gain);
    }

    /// <summary>
    /// A bonus below one is left out: 0.4 shows the amount alone, while 1 or more shows both. The
    /// amounts are formatted without decimals here, so a fraction of a star would have no proper
    /// figure to show.
    /// </summary>
    private static string PrestigeGain(double amount, Factory factory, double bonus) =>
        bonus >= 1 ? PrestigeAmountWithSecondaryEffect(amount, factory, bonus) : PrestigeAmount(amount, factory);
}
