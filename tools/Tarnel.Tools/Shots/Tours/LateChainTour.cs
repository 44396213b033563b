using Tarnel.Game.Production.Factories;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// A factory late in the game that passes its goods down the column, one floor short of its last: the floors that send goods on,
/// with their boxes filling and the choice of both ways, the last floor, which can only sell, and the floor below it bought, which
/// gives the floor above the way down. The first factory never teaches this choice, so the other late tours do not show it. Its
/// pictures are named <c>late-chain-...</c>.
/// </summary>
public sealed class LateChainTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("late-game", save =>
        {
            save.Open(Factory.AutomotiveFactory);
            var slots = save.Current.SlotsSavegameData;
            var last = slots.WorkstationsSavegameData.Count - 1;
            slots.WorkstationsSavegameData.RemoveAt(last);
            slots.WorkstationsRecordSavegameData.RemoveAt(last);
            slots.LevelSavegameData.Level = last;
            save.Workstations(last, int.MaxValue).Buildings(int.MaxValue).Managers().Recipes(int.MaxValue).ProductLine().Cash(9.99e245)
                .FinishTutorials();
        });
        game.Wait(2);
        camera.Shoot("late-chain-top", afterSeconds: 10);
        game.Tap("FastScroll/Down");
        camera.Shoot("late-chain-bottom", afterSeconds: 2);
        game.Tap("Slots/Buy");
        game.Wait(1);
        game.Escape();
        camera.Shoot("late-chain-bought", afterSeconds: 5);
    }
}
