/*
 * Words the titles, schedules and badges of event factories. Themes and badge tiers are mapped to
 * texts by switches that throw on a value they do not list, so a new theme or tier needs its arms
 * here first. The sentences about an event insert the title from GetEventFactoryTitle, and their
 * times come from Time with its usual two units. BadgeGoal puts the tier numbers below into shared
 * objective texts.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Localization.Formatting;
using FactoryId = Tarnel.Game.Production.Factories.Factory;

namespace Tarnel.Game.Localization;

// Event factories and their badges. The numbers named here must match the objective tables.
public static partial class LocalizationService
{
    /// <summary>
    /// Shown to players by EventFactoryFeatureLockedDescription; changing it alters the wording,
    /// not the moment of unlocking.
    /// </summary>
    private const int EventsUnlockWorkstation = 9;
    private const int BronzeBadgeWorkstation = 15;
    private const int SilverBadgeWorkstation = 30;
    private const int EliteBadgeHours = 24;

    /// <summary>
    /// Takes the theme, not the factory, and the medieval key lacks the Event that the other two
    /// carry.
    /// </summary>
    public static string GetEventFactoryTitle(EventTheme theme) => Term(theme switch
    {
        EventTheme.Food => LocaKeys.FoodEventFactory,
        EventTheme.Space => LocaKeys.SpaceEventFactory,
        EventTheme.Medieval => LocaKeys.MedievalFactory,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    });

    public static string EventFactoryStart(EventTheme theme) => Format(LocaKeys.EventFactoryStart, GetEventFactoryTitle(theme));

    public static string EventFactoryEnd(EventTheme theme) => Format(LocaKeys.EventFactoryEnd, GetEventFactoryTitle(theme));

    public static string WelcomeToEventFactory(EventTheme eventTheme) =>
        Format(LocaKeys.WelcomeToEventFactory, GetEventFactoryTitle(eventTheme));

    /// <summary>
    /// Only the time is given the record colour, before it is inserted after the title as argument
    /// 1.
    /// </summary>
    public static string EventFactoryFinishedInX(EventTheme theme, TimeSpan time) =>
        Format(LocaKeys.EventFactoryFinishedInX, GetEventFactoryTitle(theme), Time(time.TotalSeconds).Colorize(RecordTimeColor));

    /// <summary>
    /// The phrase and the time are joined in code, so the time follows the phrase in every
    /// language.
    /// </summary>
    public static string EventFactoryTimeToStart(double secondsToStart) => $"{Term(LocaKeys.StartsIn)} {Time(secondsToStart)}";

    /// <summary>
    /// Adds a colon and puts the time on a second line; the colon is written here and not in the
    /// translation.
    /// </summary>
    public static string EventFactoryTimeToStartWithLinebreak(double secondsToStart) =>
        $"{Term(LocaKeys.StartsIn)}:\n{Time(secondsToStart)}";

    public static string EventFactoryTimeToEnd(double secondsToEnd) => $"{Term(LocaKeys.EndsIn)} {Time(secondsToEnd)}";

    public static string EventFactoryTimeToEndWithLinebreak(double secondsToEnd) => $"{Term(LocaKeys.EndsIn)}:\n{Time(secondsToEnd)}";

    public static string EventFactoryTimeToUnlockEliteBadge(double secondsLeftToUnlock) =>
        Format(LocaKeys.EliteLabel, Time(secondsLeftToUnlock));

    /// <summary>
    /// The number is argument 0 and the localized name of the general factory argument 1.
    /// </summary>
    public static string EventFactoryFeatureLockedDescription() =>
        Format(LocaKeys.EventsFeatureUnlockDescription, EventsUnlockWorkstation, Factory(FactoryId.GeneralFactory));

    /// <summary>
    /// None has no name and throws here, whereas BadgeReceived and BadgeGoal return an empty string
    /// for it. Check for it before asking for a name.
    /// </summary>
    public static string BadgeName(EventBadgeTier badgeTier) => badgeTier switch
    {
        EventBadgeTier.Participation => Term(LocaKeys.ParticipationBadge),
        EventBadgeTier.Bronze => Term(LocaKeys.BronzeBadge),
        EventBadgeTier.Silver => Term(LocaKeys.SilverBadge),
        EventBadgeTier.Gold => Term(LocaKeys.GoldBadge),
        EventBadgeTier.Elite => Term(LocaKeys.EliteBadge),
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    };

    public static string BadgeReceived(EventBadgeTier badgeTier) => badgeTier switch
    {
        EventBadgeTier.None => string.Empty,
        EventBadgeTier.Participation => Term(LocaKeys.ParticipationBadgeReceived),
        EventBadgeTier.Bronze => Term(LocaKeys.BronzeBadgeReceived),
        EventBadgeTier.Silver => Term(LocaKeys.SilverBadgeReceived),
        EventBadgeTier.Gold => Term(LocaKeys.GoldBadgeReceived),
        EventBadgeTier.Elite => Term(LocaKeys.EliteBadgeReceived),
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    };

    /// <summary>
    /// Bronze and Silver share one text and differ in the workstation number, 15 and 30. Gold and
    /// Elite both ask for all levels, with Elite adding the limit of 24 hours.
    /// </summary>
    public static string BadgeGoal(EventBadgeTier badgeTier) => badgeTier switch
    {
        EventBadgeTier.None => string.Empty,
        EventBadgeTier.Participation => BuyAllManagers(),
        EventBadgeTier.Bronze => UnlockWorkstation(BronzeBadgeWorkstation),
        EventBadgeTier.Silver => UnlockWorkstation(SilverBadgeWorkstation),
        EventBadgeTier.Gold => MaxOutAllLevels(),
        EventBadgeTier.Elite => MaxOutAllLevelsInHours(EliteBadgeHours),
        _ => throw new ArgumentOutOfRangeException(nameof(badgeTier), badgeTier, null),
    };

    /// <summary>
    /// The sprite is argument 0 and the amount, already set into its own super cash text, argument
    /// 1.
    /// </summary>
    public static string BadgeBonus(double superCashAmount) =>
        Format(LocaKeys.BadgeBonus, InlineSpriteService.SupercashSprite(), NumberSuperCash(superCashAmount));

    /// <summary>
    /// The hours go in as a bare number, so the unit has to come from the translation.
    /// </summary>
    public static string MaxOutAllLevelsInHours(int hours) => Format(LocaKeys.MaxOutAllLevelsInTime, hours);
}
