/*
 * Starts a game with debug on, which stops at the savegame chooser until a choice is tapped;
 * loading is that start followed by a tap on the local save.
 */
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Debug;

/// <summary>Starts debug runs.</summary>
internal static class DebugGame
{
    public static TestGame AtChooser(string save = "automated", Action<SaveEditor>? edit = null) =>
        new(new DriveOptions { Save = save, Edit = edit, IsDebug = true });

    public static TestGame Load(string save = "automated", Action<SaveEditor>? edit = null) => AtChooser(save, edit).LoadLocal();

    public static TestGame LoadLocal(this TestGame game)
    {
        game.Tap("SavegameChooser/LoadLocal");
        return game;
    }

    /// <summary>
    /// Counts entries, not occurrences, and the match is case-sensitive.
    /// </summary>
    public static int CountLogged(this TestGame game, string text) =>
        game.Logged.Entries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));
}
