/*
 * Checks how a transporter's capacity, speeds and load time turn into the amount it moves per
 * second. The nested Table supplies fixed figures to the value models, so the expected results can
 * be worked out by hand. Two tests put the same chain of values, slots and level under a
 * TransportedPerSecondViewModel, one with boosts fed in through a controller and one without. The
 * capacity and load time tests need only a single model.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Production;

public sealed class TransporterValueTests : StageTest
{
    /// <summary>
    /// The second row is 0.0005 short and still counts as full, though its free space is reported
    /// unrounded. An overloaded cart, 250 in 100, has room 0 and not -150. Near 1e20 neighbouring
    /// doubles lie 16384 apart, so the last row is one step short of full and a small fixed
    /// tolerance would miss it.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 40, false)]
    [InlineData(100, 99.9995, 0.0005, true)]
    [InlineData(100, 250, 0, true)]
    [InlineData(1e20, 1e20 - 16384, 16384, true)]
    public void A_cart_is_full_despite_rounding_and_never_has_negative_room(double capacity, double carried, double free, bool isFull)
    {
        var model = new CapacityModel(new Table(capacity));

        Assert.Equal(free, model.GetFreeSpace(carried), 1e-9);
        Assert.Equal(isFull, model.IsFull(carried));
    }

    /// <summary>
    /// Unboosted, a trip over four filled slots loads for 2 s, unloads for 2 s and walks 8 slots at
    /// 0.5 s, which is 8 s. Three carts of 100 then move 3 * 100 / 8 = 37.5 per second.
    /// </summary>
    [Fact]
    public void Trophies_raise_the_figures_of_a_level_while_timed_boosts_only_speed_up_the_trip()
    {
        var table = new Table(100);
        var values = new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        var level = new LevelModel(costs, costs, costs, new LevelSavegame(new() { Level = 1 }));
        var slots = new SlotsModel(costs, costs, costs, new SlotsSavegame(new() { LevelSavegameData = { Level = 4 } }));
        var (none, workFaster, walkingTrophy) = (Observable.Return(1.0), new ReactiveProperty<double>(1), new ReactiveProperty<double>(1));
        using var controller = new TransporterController(values, level, new TransporterBoosts(none, none, walkingTrophy, workFaster));
        var transported = new TransportedPerSecondViewModel(table, values, slots, level).TransportedPerSecond;

        // The timed boost halves the 0.5 s per slot and doubles the loading speed of 50, but the
        // capacity and the figure of 37.5 must not move.
        workFaster.Value = 2;
        Assert.Equal(
            (37.5, 0.25, 100, 100),
            (transported.Value, values.Move.TimeToMoveOneSlot, values.Load.LoadSpeed.Value, values.Capacity.Capacity.Value));

        // The trophy does count: walking drops from 4 s to 1 s, the trip to 5 s, and 3 * 100 / 5
        // gives 60.
        walkingTrophy.Value = 4;
        Assert.Equal(60, transported.Value);
    }

    /// <summary>
    /// A trip loads and unloads a full cart and walks down the filled slots and back; without slots to walk, a transporter moves half
    /// its loading speed. The level-up panels show the figure per minute.
    /// </summary>
    [Theory]
    [InlineData(4, 37.5, "2.25K/min")]
    [InlineData(0, 75, "4.5K/min")]
    public void What_transporters_move_follows_their_trip_and_shows_per_minute(int filledSlots, double perSecond, string perMinute)
    {
        // Without a TransporterController the values stay unboosted. With no slots a trip is 4 s
        // of loading and unloading, so 3 * 100 / 4 = 75.
        var table = new Table(100);
        var values = new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        var level = new LevelModel(costs, costs, costs, new LevelSavegame(new() { Level = 1 }));
        var slots = new SlotsModel(costs, costs, costs, new SlotsSavegame(new() { LevelSavegameData = { Level = filledSlots } }));
        using var transported = new TransportedPerSecondViewModel(table, values, slots, level);

        // Level 2 yields the same figure as level 1 because Table ignores the level.
        Assert.Equal((perSecond, perSecond), (transported.TransportedPerSecond.Value, transported.GetValueAtLevel(2)));
        // Both types show the value times 60, so 37.5 becomes 2250 and prints as 2.25K.
        foreach (var type in new[] { LevelUpInfoType.CashPerMinuteIncrease, LevelUpInfoType.AmountPerMinuteIncrease })
        {
            var row = new LevelUpInfo("icons/crate", () => "", type, transported);
            Assert.Contains(perMinute, row.Format(Factory.GeneralFactory, "", perSecond), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The lookups for added transporters throw, so a calculation that starts to depend on them
    /// fails its test instead of using a made-up number.
    /// </summary>
    private sealed class Table(double capacity) : ITransporterData, ITransporterSpawnerData
    {
        public double GetCapacity(int level) => capacity;

        public double GetMovingSpeed(int level) => 2;

        public double GetLoadingSpeed(int level) => 50;

        public int GetNumberOfTransporters(int level) => 3;

        public int PreviousLevelWhichAddsTransporter(int level) => throw new NotSupportedException();

        public int NextLevelWhichAddsTransporter(int level) => throw new NotSupportedException();

        public int NextTransporterIncrease(int level) => throw new NotSupportedException();
    }

    /// <summary>A load lasts its amount over the speed, but never less than 0.4 s; nothing to move takes no time.</summary>
    [Theory]
    [InlineData(10, 5, 2)]
    [InlineData(4, 10, 0.4)]
    [InlineData(1, 10, 0.4)]
    [InlineData(0.001, 1000, 0.4)]
    [InlineData(0, 5, 0)]
    public void A_load_takes_its_amount_over_the_speed_and_at_least_the_shortest_load_time(double amount, double speed, double seconds)
    {
        var model = new TransporterModel();
        var told = Record(model.LoadTime);

        // The repeated call must notify again although nothing changed: the record holds the
        // initial 0 and then one entry per update.
        model.UpdateLoadTimeForCurrentLevel(amount, speed);
        model.UpdateLoadTimeForCurrentLevel(amount, speed);

        Assert.Equal(seconds, model.LoadTime.Value, 1e-12);
        Assert.Equal([0, seconds, seconds], told);
    }
}
