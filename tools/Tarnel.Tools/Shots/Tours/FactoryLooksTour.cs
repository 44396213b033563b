/*
 * Shows every factory from the general to the furniture one, and then three events, all furnished
 * alike so that their looks can be compared. Furnish edits each save before its game starts, and
 * Shoot takes the same three pictures in each game.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Game.Production.Factories;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The yard and the deep floors of each factory and each event theme, with a different product on every floor.</summary>
public sealed class FactoryLooksTour : ITour
{
    private const int EventThemes = 3;

    public void Walk(Photographer camera)
    {
        for (var factory = Factory.GeneralFactory; factory <= Factory.FurnitureFactory; factory++)
        {
            Shoot(camera, camera.Load("automated", save => Furnish(save.Open(factory))));
        }

        var calendar = new EventCalendar(new ServiceSettings());
        var next = calendar.At(WindowlessHost.DefaultStart.UtcDateTime);
        for (var theme = 0; theme < EventThemes; theme++)
        {
            // One second past the end of an event falls after it, so each round moves on to a
            // later one, and the event of the default start is itself passed over.
            next = calendar.At(next.End.AddSeconds(1));
            var options = new DriveOptions
            {
                Save = "automated",
                Now = next.Start.AddHours(1),
                Edit = save => Furnish(save.OpenEventFactory()),
            };
            Shoot(camera, camera.Start(options));
        }
    }

    private static void Furnish(SaveEditor save) =>
        save.Workstations(13, level: 30).Buildings(150).Managers().Recipes(13).OneRecipeAFloor();

    private static void Shoot(Photographer camera, GameDriver game)
    {
        // The name comes from the factory that is open, so two games with the same one would save
        // pictures under the same names.
        var name = $"look-{Sprite.Kebab($"{game.OpenFactory.Factory}")}";
        camera.Shoot(name, afterSeconds: 4);
        game.ScrollTo("Workstation11/Level");
        camera.Shoot($"{name}-floors");
        game.Tap("Workstation11/Level");
        game.Wait(0.4);
        camera.Shoot($"{name}-level-up");
    }
}
