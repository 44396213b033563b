/*
 * Pins down what the debug options hold before anyone touches them: the order of the labels in
 * five categories, and the values that a new set of options starts with. The test runner makes a
 * new instance of the class for each case, so each one reads fresh options, built on the clock of
 * the stage that the base has set up. No game is started here.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Tests.Game.Debug;

public sealed class DebugOptionsTests : StageTest
{
    private readonly DebugOptions _options;

    // The clock comes with the stage, which the base makes first.
    public DebugOptionsTests() => _options = new(TimeService.GetInstance());

    /// <summary>Within a category the entries stand in a fixed order, which the declarations of the options follow.</summary>
    [Theory]
    [InlineData(
        "Cash",
        "Factory 1|Factory 2|Factory 3|Factory 4|Factory 5|Factory 6|Event Factory|CashValue|CashExponent|Add A Lot Of Cash|NetworthValue"
        + "|NetWorthExponent")]
    [InlineData(
        "Push Notifications",
        "Schedule Free Super Cash Notification in 10 s|Schedule Daily Reward Notification in 10 s|Push Notification Factory"
        + "|Schedule Recipe Upgrade Notification in 10s|Cancel Recipe Upgrade Notification|Schedule Barrier Unlock Notification in 10s"
        + "|Cancel Barrier Unlock Notification|Schedule Elite Badge Notification in 10s|Cancel Elite Badge Notification")]
    [InlineData(
        "Super Workers",
        "SuperWorker|Card Amount|Add Cards|Add amount for all Cards|Unlock All Super Workers|Reset Card|Reset All Cards"
        + "|Set Epic SuperWorker's Cooldown to 5s|Set Cooldown of all Epics to 5s|Chest-Type|Chests Amount|Open Chests")]
    [InlineData(
        "Workstations",
        "Max out Workstations|Max out Workstations (except last)|Unlock All|Unlock All & Max out|Unlock All & Max out (Except last)"
        + "|Equal Workstations|Reset Workstations")]
    [InlineData("Override Device Time", "Time (HH:MM:SS)|Day|Month|Year|Apply|Reset")]
    public void A_category_lists_its_entries_in_their_order(string category, string labels) =>
        Assert.Equal(labels, string.Join('|', _options.Categories[category].Select(entry => entry.Label)));

    [Fact]
    public void A_new_launch_starts_from_the_defaults_and_the_days_date()
    {
        var today = TimeService.GetInstance().ClientLocalNow;

        // Each option is read by its value or by its shown text, so a renamed choice fails here as
        // well as a changed default.
        Assert.Equal(
            (10, 10, 1, "Medium", "F0_E_Thor", "GeneralFactory"),
            (_options.LenghtInMinutes.Value, _options.CardAmount.Value, _options.ChestsAmount.Value, _options.ChestType.Text,
                _options.SuperWorker.Text, _options.PushNotificationFactory.Text));
        // The expected date comes from the time service, as the options' own does, so the test
        // holds on whatever day that clock shows.
        Assert.Equal(
            (today.Day, today.Month, today.Year),
            (_options.ClientLocalDayOverride.Value, _options.ClientLocalMonthOverride.Value, _options.ClientLocalYearOverride.Value));
    }
}
