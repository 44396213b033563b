using Tarnel.Game.Production.Outputs.Views;

namespace Tarnel.Tests.Game.Production;

public sealed class OutputChoiceTests
{
    /// <summary>
    /// Before the player learns to send goods down the column, the first workstation already shows the sell button beside its
    /// cash box, and the workstations below it show neither button.
    /// </summary>
    [Fact]
    public void The_first_workstation_shows_its_sell_button_before_the_choice_is_taught()
    {
        using var game = TestGame.Load("new", save => save.Workstations(3, level: 1));
        var shown = Enumerable.Range(1, 3).Select(slot =>
        {
            var view = game.Find($"Workstation{slot}").GetComponentsInChildren<ChooseOutputStorageView>().Single();
            return (slot, sell: view.OutputRight.IsActiveInHierarchy, reimport: view.OutputLeft.IsActiveInHierarchy);
        });

        Assert.Equal([(1, true, false), (2, false, false), (3, false, false)], shown);
    }
}
