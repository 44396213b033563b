using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The lines in which an offer's card lists what it holds, in the current language.</summary>
internal static class OfferRewardRows
{
    private static readonly Flat Ground = new(Palette.Ink.WithAlpha(0.72f), 20);

    /// <param name="bundle">The offer.</param>
    /// <param name="instantCash">The cash that the bundle's cash items come to together; each gets its share by its worth.</param>
    public static IEnumerable<Node> For(BundleModel bundle, double instantCash) => bundle switch
    {
        _ when bundle.Id.IsEventFactoryStarterPackageOffer() => EventSkills(bundle),

        // A research offer lists nothing: its banner names what it does to every recipe.
        _ when BundleUtils.IsItemIgnoredForOfferView(bundle, bundle.Category) => [Banner(bundle.Id)],
        _ => bundle.Items.Select(item => item switch
        {
            CurrencyItemModel { CurrencyType: RewardType.Cash } cash =>
                Cash(cash, instantCash * cash.Amount / bundle.GetAmountOfType(RewardType.Cash, cash.Factory)),
            CurrencyItemModel currency => Currency(currency, bundle.Id.IsTrophyOffer()),
            TrophyItemModel trophy =>
                Line("icons/trophy", LocalizationService.TrophyName(trophy.Trophy), LocalizationService.RarityTag(trophy.Rarity)),
            PermanentSalesModifierItemModel booster =>
                Named(BoosterIcon(booster.SalesModifierName), LocalizationService.SalesModifierIapTitle(booster.SalesModifierName)),

            // No offer lists these among its items yet, so their rows only name the kind.
            RecipeUpgradeItemModel research => Named($"skills/{Sprite.Kebab(research.UpgradeLevel.ToString())}-recipe", $"{item.ItemType}"),
            SkillItemModel skill => Named(SkillIcon(skill.Id), $"{item.ItemType}"),
            _ => throw new ArgumentOutOfRangeException(nameof(bundle), $"Unknown IapItemType:{item.ItemType}"),
        }),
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

    // The coin comes straight from the art, the same one that the factory's look carries: an offer may hold the cash of factories
    // other than the open one, and asking for their looks would load each of them whole.
    private static Row Cash(CurrencyItemModel item, double amount) => Amount(
        Sprite.Of("cash/", item.Factory),
        item.IsFree ? LocalizationService.FreeCashAmount(amount) : LocalizationService.Amount(amount, false),
        item.IsFree);

    // Beside a trophy the icon alone says what the number is.
    private static Row Currency(CurrencyItemModel item, bool isBesideTrophy) => Amount(
        item.CurrencyType == RewardType.SuperCash ? "icons/super-cash" : "icons/skill-point",
        isBesideTrophy
            ? LocalizationService.Amount(item.Amount, false)
            : LocalizationService.NumberCurrency(item.Amount, item.CurrencyType, item.Factory, item.IsFree),
        item.IsFree);

    private static Sprite BoosterIcon(SalesModifierName booster) => booster switch
    {
        SalesModifierName.PermanentIdleCashBoost => "shop/booster-1",
        SalesModifierName.PermanentSalesBoost => "shop/booster-2",
        _ => VisualsForAllFactoriesConfig.GetAdCampaignIcon(LocalizationService.ActiveFactory),
    };

    private static Sprite SkillIcon(ItemId skill) => skill switch
    {
        ItemId.FE_RedBell => Sprite.Of("skills/", SkillType.RedBell),
        ItemId.FE_YellowBell => Sprite.Of("skills/", SkillType.YellowBell),
        _ => Sprite.Of("skills/", SkillType.ProductionAssistant),
    };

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
