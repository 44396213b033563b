using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Shop;

/// <summary>The shop's prices in super cash, and how long and how often its limited offers run.</summary>
public sealed class IapConfig : AbstractConfig
{
    public IReadOnlyList<InstantCashSetting> InstantCashSettings { get; init; } =
    [
        new(50, [0], "shop/duration-1"),
        new(200, [0, 1], "shop/duration-2"),
        new(600, [0, 1, 2], "shop/duration-3"),
    ];

    /// <summary>What each factory's instant-cash offer costs. It pays what its items are worth, which is more.</summary>
    public IReadOnlyDictionary<LimitedOfferName, int> LimitedOfferInstantCashCosts { get; init; } =
        Enum.GetValues<LimitedOfferName>().ToDictionary(name => name, _ => 200);

    public double InstantCashOfferDurationInHours { get; init; } = 6;

    public double SuperCashOfferDurationInHours { get; init; } = 6;

    /// <summary>Odd, or the two offers would not take turns.</summary>
    public int InstantAndSuperCashOfferRhythmInDays { get; init; } = 1;

    public int TrophyOfferRhythmInDays { get; init; } = 2;

    /// <summary>The slot from which an event factory offers its starter package.</summary>
    public int EventIapPackageRequiredWorkstation { get; init; } = 4;

    /// <summary>The event packs of boosts, each with the picture of its bubble.</summary>
    public IReadOnlyList<EventBoostOfferSettings> EventBoostOfferSettings { get; init; } =
    [
        new(BundleId.Event_Boost_Offer_Food, "bubbles/event-boost-offer-food"),
        new(BundleId.Event_Boost_Offer_Space, "bubbles/event-boost-offer-space"),
        new(BundleId.Event_Boost_Offer_Medieval, "bubbles/event-boost-offer-medieval"),
    ];

    /// <summary>The picture of each item that a bundle can hold, by kind and then by item.</summary>
    public IReadOnlyList<IapItemTypeSetting> IapItemSettings { get; init; } =
    [
        new(IapItemType.PermanentBooster, new(ItemId.Unset, VisualsForAllFactoriesConfig.GetAdCampaignIcon(Factory.GeneralFactory)),
        [
            new(ItemId.PermanentIdleCashBoost, "shop/booster-1"),
            new(ItemId.PermanentSalesBoost, "shop/booster-2"),
        ]),
        new(IapItemType.Currency, new(ItemId.Unset, "icons/super-cash"),
        [
            .. new[] { ItemId.skill_points_15, ItemId.skill_points_20, ItemId.skill_points_25, ItemId.skill_points_40 }
                .Select(id => new IapItemSetting(id, "icons/skill-point")),
            .. InstantCashItems().Select(item => new IapItemSetting(item.Id, Sprite.Of("cash/", item.Factory))),
        ]),
        new(IapItemType.Trophy, new(ItemId.Unset, "icons/trophy"), []),
        new(IapItemType.RecipeUpgrade, new(ItemId.Unset, "skills/bronze-recipe"),
        [
            new(ItemId.FE_RecipeUpgrades_Silver, "skills/silver-recipe"),
            new(ItemId.FE_RecipeUpgrades_Gold, "skills/gold-recipe"),
        ]),
        new(IapItemType.Skill, new(ItemId.Unset, Sprite.Of("skills/", SkillType.ProductionAssistant)),
        [
            new(ItemId.FE_RedBell, Sprite.Of("skills/", SkillType.RedBell)),
            new(ItemId.FE_YellowBell, Sprite.Of("skills/", SkillType.YellowBell)),
        ]),
    ];

    /// <summary>The picture of an item: the one listed for it, else its kind's.</summary>
    public IapItemSetting GetIapItemSetting(IapItemType iapItemType, ItemId identifier)
    {
        var settings = IapItemSettings.FirstOrDefault(setting => setting.ItemType == iapItemType)
            ?? throw new InvalidOperationException($"settings was null, iap type:{iapItemType} , item id: {identifier}");
        return settings.IapItemSettings.FirstOrDefault(setting => setting.DataIdentifier == identifier) ?? settings.DefaultIapItemSetting;
    }

    // Each coin comes straight from the art, the same one that the factory's look carries: an offer may hold the cash of factories
    // other than the open one, and asking for their looks would load each of them whole.
    private static IEnumerable<(ItemId Id, Factory Factory)> InstantCashItems() =>
    [
        (ItemId.InstantcashOfferItemF1, Factory.GeneralFactory), (ItemId.InstantcashOfferItemF1Free, Factory.GeneralFactory),
        (ItemId.InstantcashOfferItemF2, Factory.AutomotiveFactory), (ItemId.InstantcashOfferItemF2Free, Factory.AutomotiveFactory),
        (ItemId.InstantcashOfferItemF3, Factory.ToyFactory), (ItemId.InstantcashOfferItemF3Free, Factory.ToyFactory),
        (ItemId.InstantcashOfferItemF4, Factory.SportFactory), (ItemId.InstantcashOfferItemF4Free, Factory.SportFactory),
        (ItemId.InstantcashOfferItemF5, Factory.MusicFactory), (ItemId.InstantcashOfferItemF5Free, Factory.MusicFactory),
        (ItemId.InstantcashOfferItemF6, Factory.FurnitureFactory), (ItemId.InstantcashOfferItemF6Free, Factory.FurnitureFactory),
    ];

    public int GetInstantCashOfferCost(BundleId bundle) => bundle.IsInstantCashOffer()
        ? LimitedOfferInstantCashCosts[LimitedOfferName.InstantCashofferGeneralFactory + (bundle - BundleId.F1_InstantCashOffer)]
        : throw new NotImplementedException("BundleId cannot be mapped to LimitedOfferName");
}

/// <summary>The pictures of one kind of item.</summary>
/// <param name="DefaultIapItemSetting">For the items that <paramref name="IapItemSettings"/> does not list.</param>
public sealed record IapItemTypeSetting(
    IapItemType ItemType, IapItemSetting DefaultIapItemSetting, IReadOnlyList<IapItemSetting> IapItemSettings);

/// <summary>The picture of one item.</summary>
public sealed record IapItemSetting(ItemId DataIdentifier, Sprite Icon);

/// <summary>One tile of instant cash.</summary>
/// <param name="IconsIndexes">Which of the tile's coins it shows: the first stands in front, the others behind it.</param>
public sealed record InstantCashSetting(int SuperCashCost, IReadOnlyList<int> IconsIndexes, string DurationSprite, bool Enabled = true);

/// <summary>How an event's pack of boosts calls the player from the HUD.</summary>
public sealed record EventBoostOfferSettings(BundleId BundleId, Sprite BubbleIcon);
