using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The lines in which an offer's card lists what it holds, in the current language.</summary>
internal static class OfferRewardRows
{
    private static readonly Flat Ground = new(Palette.Ink.WithAlpha(0.72f), 20);

    /// <param name="bundle">The offer.</param>
    /// <param name="instantCash">The cash that the bundle's cash items come to together; each gets its share by its worth.</param>
    /// <param name="config">Which picture each item has.</param>
    /// <param name="look">The offer's own look, whose picture a trophy offer's trophy shows beside its name.</param>
    public static IEnumerable<Node> For(BundleModel bundle, double instantCash, IapConfig config, OfferPackageConfig look) => bundle switch
    {
        _ when bundle.Id.IsEventFactoryStarterPackageOffer() => EventSkills(bundle),

        // A research offer lists nothing: its banner names what it does to every recipe.
        _ when BundleUtils.IsItemIgnoredForOfferView(bundle, bundle.Category) => [Banner(bundle.Id)],
        _ => bundle.Items.Select(item => Row(item, Icon(item, bundle, config, look), bundle, instantCash)),
    };

    /// <summary>
    /// Refuses a card for a bundle that is sold on a tile of its own: the offers are the starter packages and super-cash offers, the
    /// trophy offers, an event's research offers and starter packages, and the instant-cash offers, and a card knows what to list
    /// of those alone.
    /// </summary>
    public static void ThrowIfNoOffer(BundleId bundle)
    {
        if (!IsOffer(bundle))
        {
            throw new ArgumentOutOfRangeException(nameof(bundle), bundle, $"No such case in decorator setup: {bundle}");
        }
    }

    private static bool IsOffer(BundleId bundle) =>
        bundle is >= BundleId.F1_StarterPackage and <= BundleId.F6_BarrierReduce_TrophyOffer
            or >= BundleId.FE_Food_Bronze_RecipeUpgradeOffer and <= BundleId.FE_Space_StarterPackage
            or >= BundleId.FE_Medieval_Bronze_RecipeUpgradeOffer and <= BundleId.FE_Medieval_StarterPackage
            or >= BundleId.F1_InstantCashOffer and <= BundleId.F6_InstantCashOffer;

    // A trophy offer names its trophy beside the trophy itself, as its card shows it, rather than beside a cup that any trophy has.
    private static Sprite Icon(AbstractItemModel item, BundleModel bundle, IapConfig config, OfferPackageConfig look) =>
        item is TrophyItemModel && bundle.Id.IsTrophyOffer() ? look.Icon : config.GetIapItemSetting(item.ItemType, item.Id).Icon;

    private static Row Row(AbstractItemModel item, Sprite icon, BundleModel bundle, double instantCash) => item switch
    {
        CurrencyItemModel { CurrencyType: RewardType.Cash } cash =>
            Cash(cash, icon, instantCash * cash.Amount / bundle.GetAmountOfType(RewardType.Cash, cash.Factory)),
        CurrencyItemModel currency => Currency(currency, icon, bundle.Id.IsTrophyOffer()),
        TrophyItemModel trophy => Line(icon, LocalizationService.TrophyName(trophy.Trophy), LocalizationService.RarityTag(trophy.Rarity)),
        PermanentSalesModifierItemModel booster => Named(icon, LocalizationService.SalesModifierIapTitle(booster.SalesModifierName)),

        // No offer lists these among its items yet, so their rows only name the kind.
        RecipeUpgradeItemModel or SkillItemModel => Named(icon, $"{item.ItemType}"),
        _ => throw new ArgumentOutOfRangeException(nameof(item), $"Unknown IapItemType:{item.ItemType}"),
    };

    private static IEnumerable<Node> EventSkills(BundleModel bundle) =>
    [
        Ui.Overlay(new Label(TextStyles.Pale(34), LocalizationService.SkillOfferRewards(bundle.Items.Select(item => item.Id)).TrimEnd())
            .LeftAligned().FillWidth()).Padded(24, 12).Backed(Ground),
        Line("icons/infinity", LocalizationService.Permanent(), LocalizationService.UsableInAllEvents()),
    ];

    // On paper, because the text has its bonus in a dark green.
    private static Node Banner(BundleId bundle) =>
        Ui.Overlay(new Label(TextStyles.Caption, LocalizationService.OfferSubtitleText(bundle)).Wrapping().FillWidth())
            .Padded(24, 12).Backed(Ground with { Color = Palette.Paper });

    private static Row Cash(CurrencyItemModel item, Sprite icon, double amount) => Amount(
        icon,
        item.IsFree ? LocalizationService.FreeCashAmount(amount) : LocalizationService.Amount(amount, false),
        item.IsFree);

    // Beside a trophy the icon alone says what the number is.
    private static Row Currency(CurrencyItemModel item, Sprite icon, bool isBesideTrophy) => Amount(
        icon,
        isBesideTrophy
            ? LocalizationService.Amount(item.Amount, false)
            : LocalizationService.NumberCurrency(item.Amount, item.CurrencyType, item.Factory, item.IsFree),
        item.IsFree);

    private static Row Named(Sprite icon, string text) => Line(icon, new Label(TextStyles.Pale(36), text).Tinted(Palette.Paper));

    private static Row Amount(Sprite icon, string text, bool isFree) =>
        Line(
            icon,
            new Label(TextStyles.Pale(36), isFree ? LocalizationService.PlusItem(text) : text)
                .Tinted(isFree ? Palette.Leaf.Light : Palette.Paper));

    private static Row Line(Sprite icon, string text, string note) =>
        Line(icon, new Label(TextStyles.Pale(32), text), new Label(TextStyles.Pale(26), note).Tinted(Palette.Brass.Light));

    private static Row Line(Sprite icon, params IEnumerable<Label> labels) =>
        Ui.Row(Ui.Icon(icon, 64), new Column(labels.Select(label => label.LeftAligned())).Grow()).Padded(16, 8).Backed(Ground);
}
