using Tarnel.Game.Production.Factories;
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

    /// <summary>
    /// The chosen way wears its colour and the other stays plain, the box of the chosen way shows and the other hides, and the last
    /// workstation has no reimport button, as it has nobody below it.
    /// </summary>
    [Fact]
    public void Each_way_shows_its_colour_and_its_box_and_the_last_workstation_cannot_reimport()
    {
        using var game = TestGame.Load("late-game", save => save.Open(Factory.AutomotiveFactory).FinishTutorials());
        game.Wait(1);
        var filled = game.Built.SlotsModel.FilledSlots.Value;
        var shown = new[] { (1, false), (1, true), (filled, true) }.Select(choice =>
        {
            var (slot, sells) = choice;
            var view = game.Find($"Workstation{slot}").GetComponentsInChildren<ChooseOutputStorageView>().Single();
            if (sells)
            {
                view.Controller.ActivateSellOutputStorage();
            }
            else
            {
                view.Controller.ActivateReimportOutputStorage();
            }

            game.Step();
            var (sell, reimport) = ((SkinButton)view.OutputRight, (SkinButton)view.OutputLeft);
            return (slot == filled, sells, sell.Skin == Skin.Market, reimport.Skin == Skin.Warehouse, reimport.IsActiveInHierarchy,
                view.SellOutputStorageViewParent.IsActiveInHierarchy, view.ReimportStorageView.Node.IsActiveInHierarchy);
        });

        Assert.Equal(
            [
                (false, false, false, true, true, false, true),
                (false, true, true, false, true, true, false),
                (true, true, true, false, false, true, false),
            ],
            shown);
    }
}
