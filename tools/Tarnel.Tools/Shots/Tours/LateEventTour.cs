using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// A late factory while an event runs that the player has not looked in on yet: the event's countdown leads the line of bubbles,
/// and the arrow at Factories comes up through the rail's end, the rail's round buttons slid aside for it, on each page of the line,
/// as a panel opens and goes and with the factory scrolled down, along the line there and back; then the way to the map that the
/// arrow shows, and the factory again once it has gone. Once with the late game's income, once with the longest that the trophies
/// give. Then with a day of the event left and with a few days, whose countdowns read longer: the line along each of its pages at the
/// top and at the foot, with the arrow at Factories and once it has gone. Its pictures are named <c>late-event-...</c>.
/// </summary>
public sealed class LateEventTour : ITour
{
    private static readonly TimeSpan EventLeft = TimeSpan.FromMinutes(10);

    private static readonly (string Name, TimeSpan Left)[] LongerEvents =
    [
        ("day", TimeSpan.FromDays(1) - TimeSpan.FromMinutes(1)),
        ("days", TimeSpan.FromDays(3) + TimeSpan.FromHours(5)),
    ];

    public void Walk(Photographer camera)
    {
        Walk(camera, "late-event", save => save.EventRunning(EventLeft));
        Walk(camera, "late-event-trophies", save => save.EventRunning(EventLeft).Prestiged(9.99e245).Networth(9.99e245).Everything());
        foreach (var (name, left) in LongerEvents)
        {
            WalkLine(camera, $"late-event-{name}", left);
        }
    }

    private static void WalkLine(Photographer camera, string name, TimeSpan left)
    {
        var game = camera.Load("late-game", save => save.EventRunning(left));
        game.Wait(1);
        for (var presses = 0; presses < 5 && game.Shows("PanelBackground/Fader"); presses++)
        {
            game.Escape();
            game.Wait(1);
        }

        game.WaitForArrow("MapButton/Open");
        Along(camera, game, $"{name}-arrow");
        game.Tap("MapButton/Open");
        game.Wait(1);
        if (game.Shows("EventFactoryStart"))
        {
            game.Tap("EventFactoryStart/Continue");
            game.Wait(1);
        }

        game.Tap("MapClose/Close");
        game.Wait(2);
        Along(camera, game, name);
    }

    /// <summary>Every page of the line at the top of the factory and at its foot, and the factory back at its top.</summary>
    private static void Along(Photographer camera, GameDriver game, string name)
    {
        foreach (var (end, button) in new[] { ("top", "FastScroll/Up"), ("bottom", "FastScroll/Down") })
        {
            if (game.CanTap(button))
            {
                game.Tap(button);
                game.Wait(4);
            }

            while (game.CanTap("HudBubbleSystem/Back/Previous"))
            {
                game.Tap("HudBubbleSystem/Back/Previous");
                game.Wait(1);
            }

            camera.Shoot($"{name}-{end}-page-1", afterSeconds: 0);
            for (var page = 2; game.CanTap("HudBubbleSystem/More/Next"); page++)
            {
                game.Tap("HudBubbleSystem/More/Next");
                camera.Shoot($"{name}-{end}-page-{page}", afterSeconds: 1);
            }
        }

        if (game.CanTap("FastScroll/Up"))
        {
            game.Tap("FastScroll/Up");
            game.Wait(4);
        }
    }

    private static void Walk(Photographer camera, string name, Action<SaveEditor> edit)
    {
        var game = camera.Load("late-game", edit);
        game.Wait(1);
        for (var presses = 0; presses < 5 && game.Shows("PanelBackground/Fader"); presses++)
        {
            game.Escape();
            game.Wait(1);
        }

        game.WaitForArrow("MapButton/Open");
        camera.Watch($"{name}-arrow", 2);
        camera.Shoot($"{name}-arrow", afterSeconds: 0);
        for (var page = 2; game.CanTap("HudBubbleSystem/More/Next"); page++)
        {
            game.Tap("HudBubbleSystem/More/Next");
            camera.Shoot($"{name}-page-{page}", afterSeconds: 1);
        }

        if (game.CanTap("HudBubbleSystem/Back/Previous"))
        {
            game.Tap("HudBubbleSystem/Back/Previous");
            camera.Shoot($"{name}-page-back", afterSeconds: 1);
        }

        // The line steps aside under the panel and comes back as it goes, every frame of the way looked at.
        game.Tap("SettingsButton/Open");
        camera.Shoot($"{name}-settings");
        game.Escape();
        camera.Watch($"{name}-settings-closing", 1, every: 1.0 / 30);
        camera.Shoot($"{name}-settings-closed", afterSeconds: 0);
        game.Tap("FastScroll/Down");
        camera.Shoot($"{name}-bottom", afterSeconds: 4);
        // Back along the line at the foot to its start, and on to its end, where the rail's up button leaves it a narrower window.
        for (var page = 1; game.CanTap("HudBubbleSystem/Back/Previous"); page++)
        {
            game.Tap("HudBubbleSystem/Back/Previous");
            camera.Inspect($"{name}-bottom-back-{page}", afterSeconds: 1);
        }

        for (var page = 1; game.CanTap("HudBubbleSystem/More/Next"); page++)
        {
            camera.Shoot($"{name}-bottom-page-{page}", afterSeconds: 0);
            game.Tap("HudBubbleSystem/More/Next");
            game.Wait(1);
        }

        camera.Shoot($"{name}-bottom-end", afterSeconds: 0);

        game.Tap("MapButton/Open");
        game.Wait(1);
        if (game.Shows("EventFactoryStart"))
        {
            camera.Shoot($"{name}-start");
            game.Tap("EventFactoryStart/Continue");
            game.Wait(1);
        }

        camera.Shoot($"{name}-map");
        game.Tap("MapClose/Close");
        game.Wait(1);
        camera.Shoot($"{name}-after", afterSeconds: 1);
    }
}
