/*
 * Tests what it costs to skip the rest of a barrier's wait and when the balance covers it. The
 * constructor wires the price calculation to the game's tables, shares one balance with the
 * exchange and starts a countdown of 20 hours, whose length the test class supplies. The test then
 * builds the reward controller, sets the balance around the price and watches a video through a
 * fake service that grants the reward at once.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SuperCashPrices;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Production.Counts;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Ads;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Tests.Game.Guidance;

/// <summary>The price of skipping the rest of a barrier's unlock wait, against a balance that need not be whole.</summary>
public sealed class TimeReductionRewardTests : StageTest, IDurationData
{
    private const double Wait = 20 * 3600;

    private readonly BarrierParamsImporter _data = new(GameTables.Shared.BarrierParams);
    private readonly TimeReductionSavegame _saved = new(new());
    private readonly DurationModel _duration;
    private readonly DurationController _countdown;
    private readonly SuperCashModel _balance = new(new(new()));
    private readonly SuperCashExchange _superCash;

    public TimeReductionRewardTests()
    {
        _duration = new DurationModel(new DurationSavegame(new()), 1, this);
        _countdown = new DurationController(_duration);
        var income = new IdleCashCalculationModel(new(new()), new IdleCashImporter(GameTables.Shared.Misc));
        var prices = new SuperCashCalculationController(
            income,
            new(60, 1),
            new FactoryImporter(GameTables.Shared.Factories, GameTables.Shared.PrestigeParams, GameTables.Shared.Misc));
        // The exchange works on the same balance object that the test changes, so each update
        // reaches the affordability check.
        _superCash = new(_balance, new(_balance), prices, income, []);
        // The countdown has to run before a reward is built, because the price is worked out from
        // the seconds left.
        _countdown.StartNow();
    }

    /// <summary>
    /// The amounts are relative to the price. A balance 0.1 short would reach the price if it were
    /// rounded, so the first case shows that it is not rounded up.
    /// </summary>
    [Theory]
    [InlineData(-0.1, false)]
    [InlineData(0, true)]
    [InlineData(0.4, true)]
    public void The_skip_is_affordable_only_with_whole_super_cash_covering_the_price_of_the_time_left(double overPrice, bool canAfford)
    {
        using var reward = Reward();
        var model = (TimeReductionRewardModel)reward.Model;
        var price = model.SkipCost.Value;
        // No time is played between the two readings, so the price can be worked out again and
        // compared exactly.
        Assert.Equal(_superCash.Calculation.GetSkipSuperCashPrice(_duration.RemainingSeconds.Value), price);
        // Leaves room for the price to fall after the video.
        Assert.True(price > 1, "a long wait costs super cash to skip");

        _balance.UpdateAmount(price + overPrice);
        Assert.Equal(canAfford, model.CanAffordSkip.Value);
        // The cost to confirm is the price itself, whatever the balance is.
        Assert.Equal(price, model.ConfirmCost);

        // A video shortens the wait, and the price follows the time left.
        reward.ShowVideo();
        Assert.Equal(_superCash.Calculation.GetSkipSuperCashPrice(_duration.RemainingSeconds.Value), model.SkipCost.Value);
        Assert.True(model.SkipCost.Value < price, "a shorter wait is cheaper to skip");
    }

    double IDurationData.GetDurationInSeconds(int dataIdentifier) => Wait;

    private TimeReductionRewardController Reward()
    {
        var time = TimeService.GetInstance();
        var cooldown = new TimedModel(_saved.CooldownTimedSavegame, _data, time);
        // The bundle's model and its controller share this one count, so both see the same number
        // of watched ads.
        var watched = new CountModel(_saved.WatchedAdsCountSavegame);
        return new TimeReductionRewardController(
            new RewardingVideos(), new TimeReductionRewardModel(_data), _duration, new(watched, new(watched)), cooldown, _superCash);
    }

    private sealed class RewardingVideos : IRewardedVideoService
    {
        public IReadOnlyReactiveProperty<VideoState> State { get; } = new ReactiveProperty<VideoState>(VideoState.Ready);

        /// <summary>
        /// Grants the reward before returning, so the shorter wait can be read straight after
        /// ShowVideo.
        /// </summary>
        public void Show(AdLocation adLocation, RewardResultHandler resultHandler) => resultHandler(RewardResult.Rewarded);

        public void ResetState() { }
    }
}
