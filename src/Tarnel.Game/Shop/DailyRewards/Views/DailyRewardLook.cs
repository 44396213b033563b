using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.DailyRewards.Views;

/// <summary>How a reward appears in the calendar. The better ones stand on a ground of their own.</summary>
public sealed record DailyRewardLook(Sprite Icon, Func<string> Amount)
{
    private const int MinimumSkillPointsToShowBackground = 5;
    private const int MinimumSkillPointsToShowPattern = 10;

    public float IconSize { get; private init; } = 124;

    /// <summary>Takes the place of the plain ground.</summary>
    public Ramp? Background { get; private init; }

    public bool HasGlow { get; private init; } = true;

    public bool HasPattern { get; private init; }

    public Func<string>? Factor { get; private init; }

    /// <summary>The currency that bursts from the day when it is collected.</summary>
    public CurrencyBufferController? Buffer { get; private init; }

    public static DailyRewardLook OfSuperCash(IRewardItemModel reward, OffersConfig offers, CurrencyBufferController buffer) =>
        new(offers.GetIapPackageSetting((BundleId)reward.SubType).Icon, () => LocalizationService.SupercashAmount(reward.Amount))
        {
            Buffer = buffer,
        };

    public static DailyRewardLook OfSkillPoints(IRewardItemModel reward, CurrencyBufferController buffer) =>
        new("icons/skill-point", () => LocalizationService.SkillPointAmount(reward.Amount, false))
        {
            IconSize = 96,
            Background = reward.Amount >= MinimumSkillPointsToShowBackground ? Palette.Teal : null,
            HasGlow = reward.Amount < MinimumSkillPointsToShowBackground,
            HasPattern = reward.Amount >= MinimumSkillPointsToShowPattern,
            Buffer = buffer,
        };

    public static DailyRewardLook OfChest(IRewardItemModel reward, ChestConfig chests)
    {
        var type = (ChestType)reward.SubType;
        return new(chests.GetChestSprite(type), () => LocalizationService.ChestAmount(type, reward.Amount))
        {
            // Every chest but the plain small one is shown big, without the glow; the silver and gold ones stand on a tile of their
            // own metal. The pattern is kept for the richest skill-point days.
            IconSize = type == ChestType.Small ? 112 : 126,
            HasGlow = type == ChestType.Small,
            Background = type switch { ChestType.Medium => Palette.Steel, ChestType.Large => Palette.Brass, _ => null },
        };
    }

    public static DailyRewardLook OfBoost(IRewardItemModel reward, ConsumableBoostConfig boosts, ConsumableBoostModel boost) =>
        new(boosts.GetConsumableBoostSetting(boost.BoostType).Icon, () => LocalizationService.BoostAmount(boost.BoostType, reward.Amount))
        {
            IconSize = 108,
            Factor = () => LocalizationService.AmountTimes((int)boost.BoostFactor),
        };
}
