/*
 * Writes amounts with their currency's icon in front, as one string for a label. Each format
 * method asks a symbol method for the icon's text, which comes from InlineSpriteService, and joins
 * it, with no space between, to the number that LocalizationService.Amount writes. Cash and
 * prestige symbols depend on the factory, and a factory that the switch doesn't name ends in an
 * exception rather than in an amount without an icon.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization.Formatting;

// Amounts behind the icon of their currency.
public static partial class NumberFormatterService
{
    public static string MoneyMinifyFormat(Factory factory, double num, bool decimalsAllowed) =>
        GetCashSymbol(factory) + LocalizationService.Amount(num, decimalsAllowed);

    public static string PrestigeMinifyFormat(Factory factory, double num, bool decimalsAllowed) =>
        GetPrestigeCashSymbol(factory) + LocalizationService.Amount(num, decimalsAllowed);

    public static string SkillPointMinifyFormat(double num, bool decimalsAllowed) =>
        GetSkillPointSymbol() + LocalizationService.Amount(num, decimalsAllowed);

    /// <summary>
    /// Tickets never ask for decimals, unlike the amounts above, where the caller decides.
    /// </summary>
    public static string EventTicketsFormat(double amount) => GetEventTicketSymbol() + LocalizationService.Amount(amount, false);

    public static string GetSkillPointSymbol() => InlineSpriteService.SkillPoint();

    public static string GetEventTicketSymbol() => InlineSpriteService.EventTicketsSprite();

    /// <summary>
    /// The event factories give a bare character and the others a sprite tag, so a caller can't
    /// count on the result being a tag.
    /// </summary>
    public static string GetCashSymbol(Factory factory) => factory switch
    {
        Factory.GeneralFactory => InlineSpriteService.CashSprite(),
        Factory.AutomotiveFactory => InlineSpriteService.WheelCashSprite(),
        Factory.ToyFactory => InlineSpriteService.ToyCashSprite(),
        Factory.SportFactory => InlineSpriteService.SportCashSprite(),
        Factory.MusicFactory => InlineSpriteService.MusicCashSprite(),
        Factory.FurnitureFactory => InlineSpriteService.FurnitureCashSprite(),
        Factory.FactorySeven => InlineSpriteService.RightArrowSprite(),
        Factory.FoodEventFactory or Factory.SpaceEventFactory or Factory.MedievalEventFactory =>
            InlineSpriteService.EventFactorySprite(factory),
        _ => throw UnknownFactory(factory),
    };

    /// <summary>
    /// The event factories share one symbol here, though each has a cash symbol of its own above.
    /// </summary>
    public static string GetPrestigeCashSymbol(Factory factory) => factory switch
    {
        Factory.GeneralFactory => InlineSpriteService.PrestigeGeneralFactorySprite(),
        Factory.AutomotiveFactory => InlineSpriteService.PrestigeTransportFactorySprite(),
        Factory.ToyFactory => InlineSpriteService.PrestigeToyFactorySprite(),
        Factory.SportFactory => InlineSpriteService.PrestigeSportFactorySprite(),
        Factory.MusicFactory => InlineSpriteService.PrestigeMusicFactorySprite(),
        Factory.FurnitureFactory => InlineSpriteService.PrestigeFurnitureFactorySprite(),
        Factory.FactorySeven or Factory.FoodEventFactory or Factory.SpaceEventFactory or Factory.MedievalEventFactory =>
            InlineSpriteService.RightArrowSprite(),
        _ => throw UnknownFactory(factory),
    };

    /// <summary>
    /// Only builds the exception: the throw stands in the switch arms, where it is an expression
    /// that needs no value.
    /// </summary>
    private static InvalidOperationException UnknownFactory(Factory factory) => new($"Unknown factory: {factory}");
}
