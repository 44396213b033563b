/*
 * Starts a game in debug mode and steps through the savegame chooser, two pages of the debug panel
 * and an exception raised on purpose.
 */
using Tarnel.Engine.Input;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The savegame chooser, some pages of the options panel, and the error banner.</summary>
public sealed class DebugTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Start(new DriveOptions { Save = "automated", IsDebug = true });
        game.Tap("SavegameChooser/LoadPredefined");
        camera.Shoot("debug-chooser");

        game.Tap("SavegameChooser/LoadLocal");
        game.Press(Key.F1);
        game.Tap("DebugPanel/Categories/Cash");
        camera.Shoot("debug-cash");

        game.Tap("DebugPanel/Categories/Super Workers");
        camera.Shoot("debug-super-workers");

        // The exception has to be announced before the tap that raises it, so that the log does
        // not count it as unexpected.
        game.Logged.Expect("TestException");
        game.Tap("DebugPanel/Categories/Logger Debug");
        game.Tap("DebugPanel/TestException");
        camera.Shoot("debug-error", afterSeconds: 0);
    }
}
