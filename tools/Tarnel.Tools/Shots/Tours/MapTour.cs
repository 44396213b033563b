using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The map with an island in every state.</summary>
public sealed class MapTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("mid-game", save => save
            .Open(Factory.AutomotiveFactory).Workstations(12, 50).Managers().Cash(2e16)
            .Open(Factory.GeneralFactory));
        game.Tap("MapButton/Open");
        camera.Shoot("map");
        // Part way up, a name passes the close button and the top edge, and slides aside and down for them.
        game.Drag(new Vector2(60, 1500), new Vector2(60, 560));
        camera.Shoot("map-under-close");
        // A little down, an island's words reach the bottom bar, and pass under it and what stands out of it with their island.
        game.Drag(new Vector2(60, 1500), new Vector2(60, 1390));
        camera.Shoot("map-over-bar");
        game.Drag(new Vector2(60, 1500), new Vector2(60, 1210));
        camera.Shoot("map-islands");
        game.Wheel(-12);
        camera.Shoot("map-whole");
        // Dragged so that islands lie part way out of the view, on every side: their words show whole, or not at all.
        game.Wheel(12);
        (string Name, Vector2 Way)[] drags =
            [("left", new(-620, 0)), ("right", new(1240, 0)), ("up", new(-620, 900)), ("down", new(0, -1800))];
        foreach (var (name, way) in drags)
        {
            game.Drag(new Vector2(540, 960) - way / 2, new Vector2(540, 960) + way / 2);
            camera.Shoot($"map-dragged-{name}");
        }

        Sweep(camera, game, "map");
        // Nearer, the map is wider than the view, and its right islands pass under the close button.
        game.Wheel(5);
        Sweep(camera, game, "map-near-left", across: 400);
        Sweep(camera, game, "map-near-right", across: -400);
        foreach (var save in (ReadOnlySpan<string>)["late-game", "high"])
        {
            ZoomedIn(camera, save);
        }
    }

    /// <summary>
    /// Late in the game, with every island there, the map zoomed all the way in at both its ends: the view holds less than two
    /// islands side by side, and the words of an island that its side cuts come in beside the next island, never onto it.
    /// </summary>
    private static void ZoomedIn(Photographer camera, string save)
    {
        var game = camera.Load(save);
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
        }

        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.Tap("MapButton/Open");
        game.Wait(2);
        while (game.Shows($"={LocalizationService.TapToContinue()}"))
        {
            game.Tap(540, 960);
            game.Wait(2);
        }

        game.Wheel(20);
        game.Wait(1);
        foreach (var (end, way) in (ReadOnlySpan<(string, float)>)[("top", -1500), ("bottom", 1500)])
        {
            for (var drag = 0; drag < 8; drag++)
            {
                game.Drag(new Vector2(540, 960 - (way / 2)), new Vector2(540, 960 + (way / 2)));
            }

            camera.Shoot($"late-map-{save}-zoomed-in-{end}", afterSeconds: 2);
        }
    }

    /// <summary>
    /// Looks at the map from its top to its bottom a little at a time, as a player drags it: at no place may an island's words lie
    /// under a button, cut by an edge or over another island. Then flings it down and up again, looking at every frame of the way:
    /// the words keep up with the map, and a tutorial's arrow never lies over a button nor points at what a bar hides.
    /// </summary>
    /// <param name="across">How far the map is dragged to the right, in pixels, before it is looked at.</param>
    public static void Sweep(Photographer camera, GameDriver game, string name, float across = 0)
    {
        const float Step = 80;
        for (var drag = 0; drag < 8; drag++)
        {
            game.Drag(new Vector2(540, 1700), new Vector2(540, 200));
        }

        game.Drag(new Vector2(540 - across / 2, 960), new Vector2(540 + across / 2, 960));
        for (var (step, moved) = (0, true); moved && step < 80; step++)
        {
            var mark = Mark(game);
            camera.Inspect($"{name}-swept-{step}");
            game.Drag(new Vector2(540, 600), new Vector2(540, 600 + Step));
            moved = Mark(game) != mark;
        }

        for (var fling = 0; fling < 6; fling++)
        {
            var (way, frame) = (new Vector2(0, fling < 3 ? -900 : 900), 0);
            game.Drag(new Vector2(540, 960) - way / 2, new Vector2(540, 960) + way / 2, isFlick: true, () =>
                camera.Inspect($"{name}-flung-{fling}-{frame++}", afterSeconds: 0, isMoving: true));
        }

        static Vector2 Mark(GameDriver game) => game.Screen.FindAll("GeneralFactory").First().ScreenRect.Center;
    }
}
