/*
 * Turns icon keys into the text that labels carry inside a line, in two forms. The named methods
 * each pass one fixed key to FormatToInlineSprite, which writes a numbered sprite tag, while
 * EventFactorySprite returns a single character. GameTypography registers the pictures behind
 * both: it lists sprites for the enum's values and maps the first rune of each event factory's
 * string to its cash picture, so a change to either form here has to fit what is registered there.
 * No state is kept, and the results can be joined to other text as they are.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization.Formatting;

/// <summary>Builds the tags and glyphs that labels draw as icons inside a line.</summary>
public static class InlineSpriteService
{
    public static string SupercashSprite() => FormatToInlineSprite(InlineSpriteKeys.SuperCash);

    /// <summary>
    /// Besides being an arrow, this tag is what NumberFormatterService puts before the cash of
    /// FactorySeven, and before the prestige cash of FactorySeven and the event factories, so a
    /// change to it shows there too.
    /// </summary>
    public static string RightArrowSprite() => FormatToInlineSprite(InlineSpriteKeys.RightArrow);

    public static string CashSprite() => FormatToInlineSprite(InlineSpriteKeys.Cash);

    /// <summary>
    /// GetCashSymbol uses this for AutomotiveFactory: the key goes by another name than the
    /// factory.
    /// </summary>
    public static string WheelCashSprite() => FormatToInlineSprite(InlineSpriteKeys.WheelCash);

    public static string ToyCashSprite() => FormatToInlineSprite(InlineSpriteKeys.ToyCash);

    public static string SkillPoint() => FormatToInlineSprite(InlineSpriteKeys.SkillPoint);

    public static string ClockSprite() => FormatToInlineSprite(InlineSpriteKeys.Clock);

    public static string SportCashSprite() => FormatToInlineSprite(InlineSpriteKeys.SportCash);

    public static string PrestigeGeneralFactorySprite() => FormatToInlineSprite(InlineSpriteKeys.PrestigeGeneralFactory);

    public static string TrophySprite() => FormatToInlineSprite(InlineSpriteKeys.Trophy);

    public static string SalvageSprite() => FormatToInlineSprite(InlineSpriteKeys.Salvage);

    /// <summary>
    /// GetPrestigeCashSymbol pairs this with AutomotiveFactory, whose plain cash is the wheel cash
    /// above.
    /// </summary>
    public static string PrestigeTransportFactorySprite() => FormatToInlineSprite(InlineSpriteKeys.PrestigeTransportFactory);

    public static string PrestigeToyFactorySprite() => FormatToInlineSprite(InlineSpriteKeys.PrestigeToyFactory);

    public static string PrestigeSportFactorySprite() => FormatToInlineSprite(InlineSpriteKeys.PrestigeSportFactory);

    public static string CardsCommonSprite() => FormatToInlineSprite(InlineSpriteKeys.CardsCommon);

    public static string CardsEpicSprite() => FormatToInlineSprite(InlineSpriteKeys.CardsEpic);

    public static string CardsRareSprite() => FormatToInlineSprite(InlineSpriteKeys.CardsRare);

    public static string CardsGenericSprite() => FormatToInlineSprite(InlineSpriteKeys.CardsGeneric);

    public static string RarityStar() => FormatToInlineSprite(InlineSpriteKeys.RarityStar);

    public static string RedBell() => FormatToInlineSprite(InlineSpriteKeys.RedBell);

    public static string YellowBell() => FormatToInlineSprite(InlineSpriteKeys.YellowBell);

    public static string HardHat() => FormatToInlineSprite(InlineSpriteKeys.HardHat);

    public static string WoodenChestSprite() => FormatToInlineSprite(InlineSpriteKeys.ChestWood);

    public static string SilverChestSprite() => FormatToInlineSprite(InlineSpriteKeys.ChestSilver);

    public static string GoldChestSprite() => FormatToInlineSprite(InlineSpriteKeys.ChestGold);

    public static string BlueBoostSprite() => FormatToInlineSprite(InlineSpriteKeys.BoostBlue);

    public static string GreenHalfBoostSprite() => FormatToInlineSprite(InlineSpriteKeys.BoostGreenHalf);

    public static string GreenBoostSprite() => FormatToInlineSprite(InlineSpriteKeys.BoostGreen);

    public static string InfinitySprite() => FormatToInlineSprite(InlineSpriteKeys.Infinity);

    public static string MusicCashSprite() => FormatToInlineSprite(InlineSpriteKeys.MusicCash);

    public static string FurnitureCashSprite() => FormatToInlineSprite(InlineSpriteKeys.FurnitureCash);

    public static string PrestigeMusicFactorySprite() => FormatToInlineSprite(InlineSpriteKeys.PrestigeMusicFactory);

    public static string PrestigeFurnitureFactorySprite() => FormatToInlineSprite(InlineSpriteKeys.PrestigeFurnitureFactory);

    public static string FriendsBonusIcon() => FormatToInlineSprite(InlineSpriteKeys.FriendsBonusIcon);

    public static string EventBadgesSprite() => FormatToInlineSprite(InlineSpriteKeys.EventBadges);

    public static string EventTicketsSprite() => FormatToInlineSprite(InlineSpriteKeys.EventTickets);

    /// <summary>
    /// The cast writes the key's numeric value; without it the interpolation would write the
    /// member's name. A key whose value is 3, for example, gives a tag that reads sprite=3 between
    /// its angle brackets. Renumbering the enum therefore changes the tags, and a text that holds a
    /// tag with an old number doesn't follow. A value that the enum doesn't define is not checked
    /// and is written as its number.
    /// </summary>
    public static string FormatToInlineSprite(InlineSpriteKeys sprite) => $"<sprite={(int)sprite}>";

    /// <summary>The cash of an event factory has no sprite number: it is a private-use character that labels draw as an icon.</summary>
    public static string EventFactorySprite(Factory factory) => factory switch
    {
        Factory.SpaceEventFactory => "\U000FFFFE",
        Factory.MedievalEventFactory => "\U000FFFFD",
        Factory.FoodEventFactory or (>= Factory.GeneralFactory and <= Factory.FactorySeven) => "\U000FFFFF",
        _ => throw new ArgumentOutOfRangeException(nameof(factory), factory, null),
    };
}
