using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// A late factory while an event runs that the player has not looked in on yet: the event's countdown leads the line of bubbles,
/// and the arrow at Factories comes up through the rail's end, the rail's round buttons slid aside for it, on each page of the line,
/// as a panel opens and goes and with the factory scrolled down, along the line there and back; then the way to the map that the
/// arrow shows, and the factory again once it has gone. Once with the late game's income, once with the longest that the trophies
/// give. Its pictures are named <c>late-event-...</c>.
/// </summary>
public sealed class LateEventTour : ITour
{
    private static readonly TimeSpan EventLeft = TimeSpan.FromMinutes(10);

    public void Walk(Photographer camera)
    {
        Walk(camera, "late-event", save => save.EventRunning(EventLeft));
        Walk(camera, "late-event-trophies", save => save.EventRunning(EventLeft).Prestiged(9.99e245).Networth(9.99e245).Everything());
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
