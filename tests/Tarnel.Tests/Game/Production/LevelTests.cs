/*
 * Checks buying levels, counting what cash affords, the fanfare, and the super cash paid for big
 * upgrades. A LevelModel over the small nested Table is shared by the tests and the
 * LevelController, which spends from the same cash model that the tests fill and read. xUnit
 * builds a new instance for each case, so levels and balances do not leak between cases.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Tests.Game.Production;

public sealed class LevelTests : StageTest
{
    private readonly CashModel _cash = new(new CurrencySavegame(new()), Factory.GeneralFactory);
    private readonly SuperCashModel _superCash = new(new CurrencySavegame(new()));
    private readonly LevelModel _level;
    private readonly LevelController _controller;

    public LevelTests()
    {
        var table = new Table();
        _level = new LevelModel(table, table, table, new LevelSavegame(new() { Level = 1 }));
        _controller = new LevelController(_level, _cash, new CashController(_cash), EventBus);
    }

    /// <summary>
    /// Going from 1 to 4 costs 20 + 30 + 40 = 90, the level already held not included. One cent
    /// less buys nothing, and neither does asking for two levels at 29, as the table ends at 30.
    /// </summary>
    [Theory]
    [InlineData(1, 90, 3, 4, 0)]
    [InlineData(1, 89.99, 3, 1, 89.99)]
    [InlineData(29, 1e6, 2, 29, 1e6)]
    [InlineData(30, 1e6, 0, 30, 1e6)]
    public void Levels_are_bought_all_or_nothing(int from, double cash, int levels, int expectedLevel, double expectedCash)
    {
        _level.UpdateLevel(from);
        _cash.UpdateAmount(cash);

        _controller.LevelUpWithCash(levels);

        Assert.Equal((expectedLevel, expectedCash), (_level.Level.Value, _cash.Amount.Value));
    }

    /// <summary>
    /// From level 1, three levels cost 90 and a fourth adds 50, so 139 still gives 3 and 140 gives
    /// 4. With no cash the answer is 1 rather than 0; just the top level gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 139, 3)]
    [InlineData(1, 140, 4)]
    [InlineData(27, 1e6, 3)]
    [InlineData(30, 1e6, 0)]
    public void Max_offers_what_the_cash_pays_for_and_at_least_one_level_below_the_top(int from, double cash, int expected)
    {
        _level.UpdateLevel(from);

        Assert.Equal(expected, _level.GetMaxAfforableLevels(cash));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(4, 100)]
    [InlineData(30, 4650)]
    public void What_a_level_cost_in_all_sums_every_level_up_to_it_the_first_included(int level, double spent)
    {
        _level.UpdateLevel(level);

        Assert.Equal(spent, _level.GetTotalCostSpend());
    }

    [Fact]
    public void Only_a_level_up_across_a_big_upgrade_plays_the_big_fanfare()
    {
        var sounds = Record(EventBus.Receive<PlayAudioEvent>().Select(sound => sound.Audio));

        // The level goes from 1 to 9, then to 12 and then to 13, so the second step alone passes
        // the big upgrade at 10.
        _controller.LevelUp(8);
        _controller.LevelUp(3);
        _controller.LevelUp(1);

        Assert.Equal([AudioName.GenericTaDah, AudioName.BigTaDah, AudioName.GenericTaDah], sounds);
    }

    [Theory]
    [InlineData(Factory.GeneralFactory, 2)]
    [InlineData(Factory.FoodEventFactory, 0)]
    public void A_big_upgrade_pays_only_the_first_time_it_is_reached(Factory factory, double expected)
    {
        var choice = new MultiLevelUpModel();
        var model = new BigUpgradeRewardModel(factory, new BigUpgradeRewardImporter(), new LevelSavegame(new() { Level = 1 }));
        var rewards = new BigUpgradeRewardController(model, _level, choice, new SuperCashController(_superCash));

        // Both runs climb from 9 to 30 past 10 and 25. The reward is claimed before the level
        // rises, because it is worked out from the current level and the chosen number of levels.
        // The second run must add nothing to the 2 of the first.
        for (var run = 0; run < 2; run++)
        {
            _level.UpdateLevel(9);
            choice.SetLevelsToLevelup(50);
            rewards.ClaimReward();
            _controller.LevelUp(21);
        }

        Assert.Equal(expected, _superCash.Amount.Value);
    }

    [Theory]
    [InlineData(0, 1, IBigUpgradeData.None, 1)]
    [InlineData(9, 30, 10, 1)]
    [InlineData(10, 30, 25, 10)]
    [InlineData(25, 30, IBigUpgradeData.None, 25)]
    public void The_search_for_big_upgrades_stops_at_the_end_of_the_table(int level, int lastLevel, int next, int last)
    {
        // Null marks the end of the table, while false lets the search go on. From 10 the next is
        // 25 but the last is 10 itself: the forward search leaves out its starting level and the
        // backward one includes it.
        bool? IsBig(int candidate) => candidate <= lastLevel ? candidate is 10 or 25 : null;

        Assert.Equal((next, last), (BigUpgradeSearch.Next(IsBig, level), BigUpgradeSearch.Last(IsBig, level)));
    }

    /// <summary>Thirty levels at ten times their number, with big upgrades at 10 and 25.</summary>
    private sealed class Table : ICostData, IEntryCheckData, IBigUpgradeData
    {
        public int MaxEntry => 30;

        /// <summary>
        /// This answers for numbers past 30 too, so the stop at the top has to come from MaxEntry
        /// or HasEntry.
        /// </summary>
        public double GetCost(int identifier) => identifier * 10;

        public bool HasEntry(int identifier) => identifier is >= 1 and <= 30;

        public bool IsBigUpgrade(int level) => level is 10 or 25;

        public int NextBigUpgrade(int level) => throw new NotSupportedException();

        public int LastBigUpgrade(int level) => throw new NotSupportedException();

        public BigUpgradeType GetRewardText(int level) => BigUpgradeType.HugeCapacityIncrease;
    }
}
