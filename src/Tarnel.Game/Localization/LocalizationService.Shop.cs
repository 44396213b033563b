/*
 * Composes the shop's strings at the moment they are asked for. A method picks a key from an enum
 * value or names it directly, then reads it through Term, or through Format when sprites, amounts
 * or factory names go into its placeholders. Both read the language and data held in the shared
 * state and nothing is kept here, so a caller that holds on to a string must ask again after a
 * change of language. The bundle and item switches throw on a value they don't list, while the
 * sprite and skill reward switches fall back to a default.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Localization;

// Boosts, instant cash, skill points and the notices of the shop.
public static partial class LocalizationService
{
    /// <summary>
    /// The noun comes from BoostsSingular whatever the value is; only the number in front of it
    /// changes.
    /// </summary>
    public static string BoostName(int value) => $"{AmountTimes(value)} {BoostsSingular()}";

    /// <summary>
    /// BoostName's finished text is the first argument and the price the second, so a translation
    /// can put them in either order.
    /// </summary>
    public static string BuyBoostConfirmation(int boostFactor, double price) =>
        Format(LocaKeys.BuyFor, BoostName(boostFactor), SupercashAmount(price));

    public static string UseBoostConfirmationDescription(int value) => Format(LocaKeys.UseBoostConfirmationDescription, BoostName(value));

    /// <summary>
    /// Only the two 5x types have a sprite of their own. A type added to the enum gets the blue one
    /// without any error, so it needs an arm here if it is to look different.
    /// </summary>
    public static string BoostAmountSpriteString(ConsumableBoostType boostType) => boostType switch
    {
        ConsumableBoostType.Factor_5x_3600s => InlineSpriteService.GreenBoostSprite(),
        ConsumableBoostType.Factor_5x_600s => InlineSpriteService.GreenHalfBoostSprite(),
        _ => InlineSpriteService.BlueBoostSprite(),
    };

    /// <summary>
    /// The number here is printed by Amount, as a plain amount beside the sprite of the type.
    /// </summary>
    public static string BoostAmount(ConsumableBoostType boostType, double amount) =>
        SideBySide(BoostAmountSpriteString(boostType), Amount(amount, false));

    /// <summary>
    /// The number goes through BoostName and so appears in the AmountTimes form followed by the
    /// noun, unlike in BoostAmount.
    /// </summary>
    public static string BoostAmountAndName(ConsumableBoostType boostType, int amount) =>
        SideBySide(BoostAmountSpriteString(boostType), BoostName(amount));

    /// <summary>
    /// The switch only picks the key and the Term around it does the one lookup. A new bundle needs
    /// an arm both here and in BoostOfferRibbon, since each throws ArgumentException on a bundle
    /// that it doesn't list.
    /// </summary>
    public static string BoostOfferName(BundleId bundleId) => Term(bundleId switch
    {
        BundleId.Event_Boost_Offer_Food => LocaKeys.BoostOfferFoodEvent,
        BundleId.Event_Boost_Offer_Space => LocaKeys.BoostOfferSpaceEvent,
        BundleId.Event_Boost_Offer_Medieval => LocaKeys.BoostOfferMedievalEvent,
        BundleId.Boost_Offer_Small => LocaKeys.BoostOfferSparks,
        BundleId.Boost_Offer_Medium => LocaKeys.BoostOfferElectric,
        BundleId.Boost_Offer_Big => LocaKeys.BoostOfferLightning,
        _ => throw new ArgumentException($"Bundle ID {bundleId} is not handled"),
    });

    /// <summary>
    /// The three event offers share the ribbon of the small offer: Event_Boost_Offer_Food and
    /// Boost_Offer_Small both give Ribbon4x, while Boost_Offer_Medium gives Ribbon6x.
    /// </summary>
    public static string BoostOfferRibbon(BundleId bundleId) => Term(bundleId switch
    {
        BundleId.Event_Boost_Offer_Food or BundleId.Event_Boost_Offer_Space or BundleId.Event_Boost_Offer_Medieval => LocaKeys.Ribbon4x,
        BundleId.Boost_Offer_Small => LocaKeys.Ribbon4x,
        BundleId.Boost_Offer_Medium => LocaKeys.Ribbon6x,
        BundleId.Boost_Offer_Big => LocaKeys.Ribbon8x,
        _ => throw new ArgumentException($"Bundle ID {bundleId} is not handled"),
    });

    public static string BoostOfferItemInfo(ItemId itemId)
    {
        // Factor and duration choose the text and the last part of the item's name doesn't matter:
        // Boost_X5_10M_X2, Boost_X5_10M_X3 and Boost_X5_10M_X4 all give BoostDescription5x10m. An
        // item that is not listed throws before anything is looked up.
        var key = itemId switch
        {
            ItemId.Boost_X2_1H_X3 or ItemId.Boost_X2_1h_X2 => LocaKeys.BoostDescription2x1h,
            ItemId.Boost_X2_10M_X6 => LocaKeys.BoostDescription2x10m,
            ItemId.Boost_X5_10M_X3 or ItemId.Boost_X5_10M_X4 or ItemId.Boost_X5_10M_X2 => LocaKeys.BoostDescription5x10m,
            ItemId.Boost_X5_1h_X6 or ItemId.Boost_X5_1h_X4 or ItemId.Boost_X5_1h_X2 => LocaKeys.BoostDescription5x1h,
            ItemId.Boost_X10_10M_X8 or ItemId.Boost_X10_10M_X4 or ItemId.Boost_X10_10M_X1 => LocaKeys.BoostDescription10x10m,
            ItemId.Boost_X10_1h_X4 => LocaKeys.BoostDescription10x1h,
            _ => throw new ArgumentException($"Item ID {itemId} is not handled"),
        };
        // The clock is argument {0} of each of these descriptions, so the translation decides
        // where in the sentence it stands.
        return Format(key, InlineSpriteService.ClockSprite());
    }

    public static string PermanentBoostSubtitleIdleCash() =>
        Format(LocaKeys.PermanentIdleCashSubHeader, InlineSpriteService.InfinitySprite());

    public static string PermanentBoostSubtitleProduction() =>
        Format(LocaKeys.PermanentSalesBoostSubHeader, InlineSpriteService.InfinitySprite());

    public static string PermanentWithInlineSprite() => Format(LocaKeys.PermanentWithInlineSprite, InlineSpriteService.InfinitySprite());

    /// <summary>
    /// Factory(factory) calls the method of this class that names a factory; as the type of the
    /// parameter, the same word means the enum.
    /// </summary>
    public static string SpecialOffersShopDescription(Factory factory) => Format(LocaKeys.SpecialOffersShopSubHeader, Factory(factory));

    public static string InstantCashDescription(Factory factory) => Format(LocaKeys.InstantCashDescription, FactoryCash(factory));

    public static string BuyInstantCash(Factory factory, double cashGain) =>
        Format(LocaKeys.BuyInstantCash, CashAmount(factory, cashGain, false));

    /// <summary>
    /// Joined directly, so the sprite stands before the word in every language and no space is
    /// added between them here.
    /// </summary>
    public static string SkillPointShopButton() => InlineSpriteService.SkillPoint() + Shop();

    /// <summary>
    /// One or less takes the singular term, which gets no number: 0 and 0.5 read the same as 1.
    /// From anything above 1, such as 2, the plural term gets the amount as its argument.
    /// </summary>
    public static string ConfirmSkillPointPurchase(double amount) =>
        amount <= 1 ? Term(LocaKeys.ConfirmSkillPointPurchase) : Format(LocaKeys.ConfirmSkillPointPurchasePlural, amount);

    /// <summary>One line for each item. The line of an item that is no event skill is empty.</summary>
    public static string SkillOfferRewards(IEnumerable<ItemId> itemIds) =>
        string.Concat(itemIds.Select(itemId => SkillOfferReward(itemId) + Environment.NewLine));

    public static string FollowUsOnFacebookDescription(double supercashAmount) =>
        Format(LocaKeys.FollowUsOnFacebookDescription, SupercashAmount(supercashAmount));

    /// <summary>
    /// Two separate terms on two lines. The line break is fixed here, so translations need not
    /// contain it.
    /// </summary>
    public static string SorryShopRequiresInternet() => $"{Term(LocaKeys.SorryText)}\n{Term(LocaKeys.ShopRequiresInternet)}";

    /// <summary>
    /// An item without an arm gives an empty string instead of an exception, so SkillOfferRewards
    /// can be handed a bundle's items unfiltered. A new event skill stays blank in that list until
    /// it has an arm here.
    /// </summary>
    private static string SkillOfferReward(ItemId itemId) => itemId switch
    {
        ItemId.FE_RedBell => SideBySide(InlineSpriteService.RedBell(), RedBellName()),
        ItemId.FE_YellowBell => SideBySide(InlineSpriteService.YellowBell(), YellowBellName()),
        ItemId.FE_Assistant => SideBySide(InlineSpriteService.HardHat(), Term(LocaKeys.SkillItemProductionAssistant)),
        _ => string.Empty,
    };
}
