/*
 * Compares the level-up panel with the workstation floor it was opened from, in a loaded late
 * game. For each of two slots it first reads the machine, product and worker off the floor, then
 * opens the panel and looks for the same pictures among its visible nodes. The panel is closed
 * before the next slot is tapped.
 */
using Tarnel.Engine.Animation;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Recipes.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Production;

public sealed class LevelUpPictureTests
{
    [Fact]
    public void A_workstation_panel_pictures_the_machine_product_and_worker_of_its_own_floor()
    {
        using var game = TestGame.Load("late-game");
        var machines = new List<Sprite>();
        foreach (var slot in new[] { 1, 9 })
        {
            var floor = game.Find($"Workstation{slot}");
            var production = floor.GetComponentsInChildren<ProductionView>().Single();
            var product = floor.GetComponentsInChildren<ActiveRecipeView>().Single().Node.SelfAndDescendants().OfType<Image>()
                .Select(image => image.Sprite).First(sprite => sprite.ToString().StartsWith("resources/", StringComparison.Ordinal));
            game.ScrollTo($"Workstation{slot}/Level");
            game.Tap($"Workstation{slot}/Level");
            game.Wait(1);

            var picture = game.Find("LevelUpPanel").SelfAndDescendants().Where(ScreenReader.IsShown).ToList();
            Assert.Contains(production.Machine, picture.OfType<Image>().Select(image => image.Sprite));
            Assert.Contains(product, picture.OfType<Image>().Select(image => image.Sprite));
            Assert.Equal(production.Worker.Skeleton.Skin, Assert.Single(picture.OfType<Skeleton>()).Skin);
            machines.Add(production.Machine);
            game.Escape();
            game.Wait(1);
        }

        // The two floors must have different machines, or a panel that pictured the same machine
        // for both would pass unnoticed.
        Assert.Equal(2, machines.Distinct().Count());
    }
}
