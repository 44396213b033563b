using Tarnel.Engine.Input;
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Debug.Options;

namespace Tarnel.Tools.Driving;

/// <summary>Works the options panel of a debug run by taps, and leaves it closed.</summary>
public static class DebugPanelDriving
{
    extension(GameDriver game)
    {
        public DebugOptions Options => game.Resolve<DebugOptions>();

        public void Cheat(DebugButton button) => Use(game, button, game.Tap);

        /// <summary>Types a new value into an entry.</summary>
        public void Cheat(DebugEntry entry, string text) => Use(game, entry, name =>
        {
            game.Tap($"{name}/Value");
            game.Type(text);
            game.Press(Key.Enter);
        });
    }

    private static void Use(GameDriver game, DebugEntry entry, Action<string> use)
    {
        var name = $"DebugPanel/Entries/{entry.Name}";
        game.Press(Key.F1);
        game.Tap($"DebugPanel/Categories/{entry.Category}");
        game.ScrollTo(name);
        use(name);
        game.Press(Key.F1);
    }
}
