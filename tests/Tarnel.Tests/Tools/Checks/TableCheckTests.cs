/*
 * Tests the rules for the game's tables by breaking them on purpose. The shipped tables must give
 * no problem at all, so what a case reports stems from its own edit. EditedTables applies a
 * pattern and a replacement to one table, Load gives the tables with that change, and ProblemsOf
 * runs the rules over them. The patterns name values of shipped rows, so a change to a table can
 * call for a change to the cases here.
 */
using Tarnel.Tests.Game.Framework.Tables;
using Tarnel.Tools.Checks.Tables;

namespace Tarnel.Tests.Tools.Checks;

public sealed class TableCheckTests
{
    [Fact]
    public void The_shipped_tables_break_no_rule() => Assert.Empty(new TableCheck().Run());

    /// <summary>
    /// The pattern picks a row by its first columns, and a group carries over what should stay. For
    /// example, "^(3,.*,false),2," with "$1,4," keeps the row that begins with 3 up to "false" and
    /// turns only the following 2 into 4. Where the pattern begins with (\d+), the first column may
    /// hold any number, and the columns after it choose the row.
    /// </summary>
    [Theory]
    [InlineData("factories", "^7,1,30,true", "7,1,30,false", "must be coming soon")]
    [InlineData("factories", @"^(3,.*,false),2,", "$1,4,", "an earlier regular factory")]
    [InlineData("slots", "^4,[^,]*", "4,1", "Cost must rise")]
    [InlineData("research-grades", @"^2,1\.3", "2,1.4", "the shop's texts promise")]
    [InlineData("resources", "^3,[^,]*", "3,1", "RealSellValue must equal SellValue")]
    [InlineData("recipes", "^3,3,", "3,4,", "OutputResourceId must equal Id")]
    [InlineData("recipes", "^(3,.*),1,false", "$1,3,false", "a tutorial expects Can")]
    [InlineData("recipes", "^(102,.*),30,", "$1,31,", "no player can reach")]
    [InlineData("recipes", "^(34,.*),3,2,", "$1,2,2,", "RequiredWorkstationsToProduce must be at least 3")]
    [InlineData("recipe-inputs", @"^(\d+),4,1,", "$1,4,2,", "factory 1 cannot reimport")]
    [InlineData("recipe-inputs", @"^(\d+),26,25,", "$1,26,28,", "goods only travel down")]
    [InlineData("recipe-inputs", @"^(\d+),3,1,", "$1,3,6,", "own or an earlier category")]
    [InlineData("event-recipe-inputs", @"^(\d+),1004,1001,", "$1,1004,1,", "a resource of factory 1000")]
    [InlineData("barriers", @"^(1,\d+,\d+),5,", "$1,6,", "must lie before the barrier")]
    [InlineData("barrier-quests", "^1,1,4,5,1", "1,1,4,5,2", "research lies behind the first barrier")]
    [InlineData("barrier-quests", "^1,1,4,5,", "1,1,4,102,", "no player can make resource 102")]
    [InlineData("barrier-quests", "^1,1,4,5,", "1,1,4,4,", "different products")]
    [InlineData("misc", "^SecondsUniversalConverter,.*", "SecondsUniversalConverter,0", "must be above 0")]
    [InlineData("boosts", "^2,600,5", "2,600,4", "those in the boost's name")]
    [InlineData("skills", "^1019,", "1020,", "skill 1020 is new: savegames hold a record for each of these ids, so an id added or")]
    [InlineData("super-workers", "^10,", "40,", "super worker 40 is new: the ids come from the enum SuperWorker")]
    [InlineData("skills", "^1004,1002", "1004,1006", "no player can reach the skill")]
    [InlineData("skill-levels", "^(2004,1,[^,]*),1,", "$1,2,", "the tree has no icon")]
    [InlineData("super-workers", "^10,3", "10,2", "RarityType must be 3")]
    [InlineData("small-chest-contents", @"^1,\d+", "1,99", "promises 8 cards")]
    [InlineData("small-chest-commons", @"^1,\d+", "1,2", "could deal it twice")]
    [InlineData("chest-params", @"^EpicWorkerSeedAmount,\d+", "EpicWorkerSeedAmount,99", "EpicWorkerSeedAmount must be")]
    [InlineData("trophies", ",37,", ",38,", "IapIdF1 must be 37")]
    [InlineData("trophy-levels", "^(5,.*),[^,]*$", "$1,1.9", "the whole wait")]
    [InlineData("event-objectives", "^2,0,1", "2,0,2", "the first row of tier 2 must be objective 3")]
    [InlineData("event-objective-rewards", "^1,4", "1,0", "a milestone must pay event tickets")]
    [InlineData("power-boosts", "^1,[^,]*", "1,1.01", "levels 0 and 1 must be equal")]
    [InlineData("trophies", "^10,3", "10,2", "as an epic one")]
    [InlineData("trophy-levels", @"^(1,.*),1\.2$", "$1,1.1", "the barrier offer's text promises")]
    [InlineData("skill-levels", @"^(1001,2,[^,]*,0),\d+", "$1,1", "a bell's Param3 must rise")]
    [InlineData("daily-rewards", "^1,3,0", "1,3,6", "no reward of type 3 and sub-type 6")]
    [InlineData("currency-items", "^61,3,1,15", "61,3,1,50", "must be 15")]
    [InlineData("packages", "^(16,.*),37,", "$1,38,", "the trophy in its name")]
    [InlineData("packages", "^(2007,[^,]*,[^,]*,[^,]*),2,", "$1,1,", "IapCategory of FE_Food_StarterPackage must be 2")]
    public void A_broken_row_is_reported_at_its_line(string table, string find, string replace, string message)
    {
        // Also knows the file and the line of the edit, so the expected place need not be written
        // into the cases and does not go stale when rows are added above.
        var edited = new EditedTables(table, find, replace);

        var problems = TableCheck.ProblemsOf(edited.Load());

        // One wrong value can break several rules at once, so it is enough that the expected
        // problem is among those found. File, line and message must belong to the same problem.
        // The message is compared in part, since the cases quote just the words that tell the
        // rule.
        Assert.Contains(
            problems,
            problem => problem.File == edited.File && problem.Line == edited.Line && problem.Message.Contains(message));
    }

    /// <summary>
    /// The message depends on where a table's ids come from. Ids that savegames hold point to
    /// FrozenIds.cs and a migrator, ids from an enum point to that enum, and other rows are just
    /// named by their key.
    /// </summary>
    [Theory]
    [InlineData("recipes", "^26,.*", "a row is missing for recipe 26: savegames hold a record for each of these ids, so an id added or "
        + "removed belongs in FrozenIds.cs, with a new migrator")]
    [InlineData("resources", "^2,.*", "a row is missing for resource 2: the ids come from the enum Resource, so an id added or removed "
        + "changes it first")]
    [InlineData("misc", "^IdleCashFactor,.*", "a row is missing for IdleCashFactor")]
    [InlineData("skill-levels", "^3004,0,.*", "a row is missing for level 0")]
    [InlineData("trophy-levels", "^2,.*", "a row is missing for level 2")]
    [InlineData("event-objective-rewards", "^1,.*", "a row is missing for objective 1")]
    [InlineData("packages", "^4000,.*", "a row is missing for bundle 4000: the ids come from the enum BundleId, so an id added or removed "
        + "changes it first")]
    public void A_missing_row_is_reported_by_its_key(string table, string row, string message)
    {
        // An empty replacement blanks the row: "^26,.*" takes away all the text of recipe 26.
        var edited = new EditedTables(table, row, "");

        // A missing row has no line of its own to check, so the whole message must match instead,
        // including the advice on what to change first.
        Assert.Contains(TableCheck.ProblemsOf(edited.Load()), problem => problem.File == edited.File && problem.Message == message);
    }

    [Fact]
    public void A_runaway_curve_is_reported_once_and_not_for_each_level()
    {
        // A growth of 2 spoils the curve at level after level. Single fails on a second problem,
        // which keeps one wrong number from flooding the report.
        var edited = new EditedTables("market-curve", "^CostGrowth,[^,]*", "CostGrowth,2");

        var problem = Assert.Single(TableCheck.ProblemsOf(edited.Load()));

        Assert.Equal(edited.File, problem.File);
    }
}
