/*
 * Tests the loading of the game's tables, rules that their contents must keep, and how the
 * container hands them out. Bad input is made by changing one spot in a real file or by swapping
 * the function that reads files, and the resulting error must point to the spot. The content
 * checks compare neighbouring levels in the shared tables. The last tests install the tables into
 * a container and check that importers choose between the regular and event tables by factory.
 */
using Autofac;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Startup.Installers;

namespace Tarnel.Tests.Game.Framework.Tables;

public sealed class GameTablesTests
{
    /// <summary>
    /// Columns count characters from 1. In "2,400,0,7" the surplus fourth value stands at 9, and in
    /// "2,lots" the bad cost at 3. Faults of a row as a whole, such as a duplicate key, are
    /// reported at column 1. 1e999 is written as a number but is too large for a double, and is
    /// refused as well.
    /// </summary>
    [Theory]
    [InlineData("slots", @"^2,[^,]*", "2,lots", 3, "Cost must be a number, not 'lots'")]
    [InlineData("slots", @"^2,[^,]*", "2,1e999", 3, "Cost must be a number")]
    [InlineData("slots", @"^2,", "2.5,", 1, "Number must be a whole number")]
    [InlineData("slots", @"^2,.*", "2,400,0,7", 9, "expected 3 values but found 4")]
    [InlineData("slots", @"^Number,Cost", "Number,Price", 8, "the header must be Number,Cost,ManagerCost")]
    [InlineData("slots", @"^3,", "2,", 1, "the key 2 is already used")]
    [InlineData("factories", @"^1,1,0,false", "1,1,0,no", 7, "IsComingSoon must be true or false")]
    [InlineData("event-resources", @"^1002,", "2,", 1, "already used in tables/resources.csv")]
    [InlineData("skill-levels", @"^1001,2,", "1001,1,", 1, "Tier 1001 contains duplicate level: 1")]
    [InlineData("market-curve", @"^BigUpgradeEvery,\d+", "BigUpgradeEvery,0", 1, "BigUpgradeEvery must be a whole number from 1")]
    public void A_bad_file_is_refused_with_its_name_line_and_column(string table, string find, string replace, int column, string problem)
    {
        // The constructor fails if the pattern matches nothing, so a case cannot run on unchanged
        // text after a table has been edited.
        var edited = new EditedTables(table, find, replace);

        var error = Assert.Throws<ContentException>(edited.Load);

        Assert.Equal((edited.File, edited.Line, column), (error.File, error.Line, error.Column));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void A_missing_file_is_refused_by_name()
    {
        // Only this one file fails to open. The loader has to turn the FileNotFoundException into
        // its own error that carries the file name.
        var error = Assert.Throws<ContentException>(() =>
            new GameTables(file => file == "tables/boosts.csv" ? throw new FileNotFoundException() : GameTables.ReadContentFile(file)));

        Assert.Equal("tables/boosts.csv", error.File);
    }

    [Fact]
    public void Files_saved_on_Windows_give_the_same_rows_and_lines()
    {
        var tables = new GameTables(file => GameTables.ReadContentFile(file).ReplaceLineEndings("\r\n"));

        Assert.Equal(GameTables.Shared.Packages.Params, tables.Packages.Params);
    }

    [Fact]
    public void Every_workstation_level_costs_more_and_makes_more_and_big_upgrades_stand_out()
    {
        foreach (var table in new[] { GameTables.Shared.Workstations.Regular, GameTables.Shared.Workstations.Event })
        {
            // Pairs each level with the next one inside the same slot, so the last level of a slot
            // is never compared with the first of another.
            var steps = table.Groups.SelectMany(slot => table[slot].Zip(table[slot].Skip(1))).ToList();

            Assert.DoesNotContain(steps, step => step.Second.Cost <= step.First.Cost);
            Assert.DoesNotContain(steps, step => step.Second.OutputBatchSize <= step.First.OutputBatchSize);
            // The comparison is evaluated before !=, so the flag must equal "at least doubled".
            // From a batch of 10, a step to 20 must be marked as big and a step to 19 must not.
            Assert.DoesNotContain(steps, step => step.Second.BigUpdate != step.Second.OutputBatchSize >= 2 * step.First.OutputBatchSize);
        }
    }

    [Fact]
    public void A_building_announces_an_extra_transporter_exactly_when_it_gets_one()
    {
        var levels = GameTables.Shared.Markets.Regular.Params;
        var steps = levels.Zip(levels.Skip(1)).ToList();

        // Checks both directions at once: a gain without an announcement and an announcement
        // without a gain each make the lists differ. The first level has no step before it, so it
        // may not announce a transporter.
        Assert.Equal(
            steps.Where(step => step.Second.NumberOfTransporters > step.First.NumberOfTransporters).Select(step => step.Second),
            levels.Where(level => level is { IsBigUpgrade: true, RewardText: (int)BigUpgradeType.ExtraTransporter }));
        // Without at least one gain, the comparison above could pass on two empty lists.
        Assert.True(levels[^1].NumberOfTransporters > levels[0].NumberOfTransporters);
    }

    [Fact]
    public void The_container_gives_every_shared_table_under_its_own_type()
    {
        var builder = new ContainerBuilder();
        DataInstaller.Install(builder);
        using var container = builder.Build();
        Assert.Same(GameTables.Shared, container.Resolve<GameTables>());
        // Tables are resolved by their runtime type, so two tables of one type could not both be
        // found and would fail here.
        Assert.All(GameTables.Shared.All, table => Assert.Same(table, container.Resolve(table.GetType())));
    }

    [Fact]
    public void An_importer_answers_from_the_event_tables_only_while_an_event_factory_is_open()
    {
        var slots = GameTables.Shared.Slots;
        var builder = new ContainerBuilder();
        DataInstaller.Install(builder);
        builder.RegisterType<SlotTableImporter>();
        using var container = builder.Build();
        var importer = container.Resolve<SlotTableImporter>();
        // No factory has been set yet, and the importer must already answer from the regular
        // table.
        Assert.Same(slots.Regular, importer.Table);

        importer.SetCurrentFactory(Factory.SpaceEventFactory);
        Assert.Same(slots.Event, importer.Table);

        // Switching back shows that the choice follows the current factory and does not stick to
        // the event table.
        importer.SetCurrentFactory(Factory.ToyFactory);
        Assert.Same(slots.Regular, importer.Table);
    }

    private sealed class SlotTableImporter(TablePair<SlotEntity> slots) : AbstractImporter
    {
        /// <summary>
        /// Looks the table up on each read, so a factory set later takes effect without a new
        /// importer.
        /// </summary>
        public SlotEntity Table => slots.For(CurrentFactory);
    }
}
