/*
 * Builds the texts for idle income, sales boosts and the ad campaign. Raw numbers first become
 * text through helpers of the same partial class, such as CashAmount, Amount and Time, and Format
 * then puts that text into a localized template; fixed names come from Term. The callers pass in
 * the factory and the figures, and nothing is stored between calls. GetSalesModifierName gives the
 * sort of ready name that SalesModifierExplanationLine takes as a string.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization;

// Offline earnings, sales modifiers and the ad campaign.
public static partial class LocalizationService
{
    public static string IdleCashEarned(Factory factory, double idleCashEarned) =>
        Format(LocaKeys.IdleCashEarned, CashAmount(factory, idleCashEarned, false));

    /// <summary>
    /// The prefix comes in as finished text and goes into the template ahead of the cash; the three
    /// methods after this one do the same with other templates.
    /// </summary>
    public static string IdleCashClock(Factory factory, string prefix, double bonus) =>
        Format(LocaKeys.IdleCashClock, prefix, CashAmount(factory, bonus, false));

    public static string SalesCashClock(Factory factory, string prefix, double bonus) =>
        Format(LocaKeys.SalesCashClock, prefix, CashAmount(factory, bonus, false));

    public static string AdCampaignBonus(Factory factory, string prefix, double bonus) =>
        Format(LocaKeys.AdCampaignBonus, prefix, CashAmount(factory, bonus, false));

    public static string TrophyIdleCashBonus(Factory factory, string prefix, double bonus) =>
        Format(LocaKeys.TrophiesIncome, prefix, CashAmount(factory, bonus, false));

    public static string DoubleIt(double rewardedVideoFactor) => Format(LocaKeys.DoubleIt, rewardedVideoFactor);

    public static string IdleCashx2Title(double rewardedVideoFactor) => Format(LocaKeys.IdleCashx2Title, rewardedVideoFactor);

    /// <summary>
    /// Maps the modifier to a key and looks that up once. A modifier without an arm throws, so a
    /// new SalesModifierName needs one here before it is shown.
    /// </summary>
    public static string GetSalesModifierName(SalesModifierName name) => Term(name switch
    {
        SalesModifierName.PermanentIdleCashBoost => LocaKeys.PermanentIdleCashBoost,
        SalesModifierName.PermanentSalesBoost => LocaKeys.PermanentSalesBoost,
        SalesModifierName.AdCampaign => LocaKeys.AdCampaign,
        SalesModifierName.Trophy => LocaKeys.TrophiesTitle,
        SalesModifierName.Skill => LocaKeys.SkillBoostLabel,
        SalesModifierName.Social => LocaKeys.FriendsBoost,
        _ => throw new Exception($"Unknown _salesModifierName {name}"),
    });

    public static string SalesModifierExplanationLine(double currentFactor, string salesModifierName) =>
        Format(LocaKeys.SalesModifierExplanationLine, currentFactor, salesModifierName);

    public static string SalesModifierTotalBonus(double totalFactor) => Format(LocaKeys.SalesModifierTotalBonus, Amount(totalFactor, true));

    /// <summary>
    /// What one more video is worth. The seconds that it adds are shown in whole minutes, or as seconds while they are less than
    /// one, so that a campaign close to its longest never offers "0m".
    /// </summary>
    public static string AdCampaignInstructions(double factorWhenActive, double timePerExtension)
    {
        // Rounds down to whole minutes: 150 seconds give 2 minutes, so Time gets 120, while 45
        // seconds give 0 and Time gets the 45 unchanged.
        var minutes = Math.Floor(timePerExtension / TimeSpan.SecondsPerMinute);
        var time = Time(minutes > 0 ? minutes * TimeSpan.SecondsPerMinute : timePerExtension);
        // The time is coloured before it enters the sentence, so the colour stays on the duration
        // and off the words around it.
        return Format(LocaKeys.AdCampaignInstructions, Amount(factorWhenActive, true), time.Colorize(BoostTimeColor));
    }

    public static string Boost() => ExclamationMark(BoostsSingular());
}
