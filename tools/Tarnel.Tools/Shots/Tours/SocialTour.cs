/*
 * Takes one game from connecting and accepting the terms to friends in the panel, at a
 * workstation, on the map and on the event's leaderboard. It switches the connection off twice to
 * shoot the offline views, and back on in between because the map needs its friends. LinkLate then
 * loads another game, where the backend fails at first, and goes on to the full invitation bonus.
 */
using Tarnel.Platform;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>From the friends button through the terms to a list of friends, with and without a connection.</summary>
public sealed class SocialTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("mid-game");
        game.Tap("SocialButton/Open");
        camera.Shoot("social-connect");
        game.Tap("SocialPanel/Connect");
        camera.Shoot("social-terms");
        game.Tap("TermsPanel/Accept");
        game.Wait(1);
        game.Tap("SocialPanel/Invite");
        camera.Shoot("social-invite");
        game.Tap("NativeShare/Invite");
        game.Wait(1);
        game.Escape();
        game.Tap("SocialButton/Open");
        camera.Shoot("social-friends", afterSeconds: 1);
        game.Tap("SocialPanel/Close");
        game.Wait(0.5);
        game.Tap("FriendProgress/Stack");
        camera.Shoot("social-friends-at-workstation");
        game.Escape();
        game.Tap("SocialButton/Open");
        game.Services.Offline = true;
        camera.Shoot("social-offline", afterSeconds: 2.5);
        game.Tap("SocialPanel/Close");
        // Comes back online and waits before the map is opened, so that friends can show there
        // again.
        game.Services.Offline = false;
        game.Wait(3);
        game.Tap("MapButton/Open");
        camera.Shoot("social-map", afterSeconds: 2);
        game.Tap("Map/FriendProgress/Stack");
        camera.Shoot("social-friends-on-map");
        // Taps a bare point on the screen instead of a control, to move on from the friends before
        // the map is scrolled to the event island.
        game.Tap(20, 1000);
        game.ScrollTo("EventIsland/Island");
        game.Tap("EventIsland/Island");
        camera.Shoot("badge-leaderboard", afterSeconds: 1);
        game.Services.Offline = true;
        camera.Shoot("badge-leaderboard-offline", afterSeconds: 2.5);
        LinkLate(camera);
    }

    private static void LinkLate(Photographer camera)
    {
        var game = camera.Load("mid-game");
        // The backend has to fail before the panel connects, or the link would be made too soon
        // for the shot of it connecting.
        game.Services.Set(OutsideService.Backend, ServiceMode.Fail);
        game.Tap("SocialButton/Open");
        game.Tap("SocialPanel/Connect");
        game.Tap("TermsPanel/Accept");
        camera.Shoot("social-connecting", afterSeconds: 1);
        game.Services.Set(OutsideService.Backend, ServiceMode.Ok);
        // Leaves time for the link to be made once the backend answers, as the first turn of the
        // loop needs the invite button.
        game.Wait(12);
        // Each turn closes what the sharing left open and opens the panel again, which readies it
        // for the next invitation and, after the seventh, for the shot.
        for (var invited = 0; invited < 7; invited++)
        {
            game.Tap("SocialPanel/Invite");
            game.Tap("NativeShare/Invite");
            game.Wait(0.5);
            game.Escape();
            game.Tap("SocialButton/Open");
        }

        camera.Shoot("social-full-bonus");
    }
}
