/*
 * Copies the serialized savegame into one of two preference slots and loads it back. Initialize
 * binds a save and a load button to each slot, and the two slots differ only in their key. How a
 * slot is loaded depends on whether a factory has already been loaded.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Debug.Saves;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Startup;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Keeps two quick saves among the preferences.</summary>
public sealed class SavegameCheats(
    DebugOptions options,
    SavegameSaver saver,
    SavegameChooser chooser,
    PreferencesManager preferences,
    ISceneManagementService scenes) : AbstractCheats, IInitializable
{
    private const string QuickSave1PrefName = "QuickSave1";
    private const string QuickSave2PrefName = "QuickSave2";
    private const double LoadTwiceDelay = 5;

    /// <summary>
    /// Set from outside, and may be null. Until it is set and reports a loaded factory,
    /// LoadQuickSave hands the text to the chooser.
    /// </summary>
    public GameSceneInitializer? GameSceneInitializer { private get; set; }

    public void Initialize()
    {
        BindSlot(QuickSave1PrefName, options.SaveQuickSave1, options.LoadQuickSave1);
        BindSlot(QuickSave2PrefName, options.SaveQuickSave2, options.LoadQuickSave2);
    }

    private void BindSlot(string key, DebugButton save, DebugButton load)
    {
        // The same delay applies to saving as to loading.
        save.DoOnceAndFilterByTime(LoadTwiceDelay, () => SaveQuickSave(key)).AddTo(Disposer);
        load.DoOnceAndFilterByTime(LoadTwiceDelay, () => LoadQuickSave(key)).AddTo(Disposer);
    }

    private void SaveQuickSave(string key)
    {
        // With no savegame, or nothing serialized, the slot is left as it is, so an earlier quick
        // save is not overwritten.
        if (saver.BaseSavegame is not null && saver.Serialize() is { Length: > 0 } text)
        {
            preferences.SetStringPref(key, text);
            Log.Info("Saved Quick Savegame");
        }
    }

    private void LoadQuickSave(string key)
    {
        var text = preferences.GetStringPref(key, "");
        if (text.Length == 0)
        {
            Log.Info("Couldn't load Quick Savegame because it's empty");
        }
        else if (GameSceneInitializer is { HasLoadedFactory: true } game)
        {
            // The order matters: the text must be on disk before the game reloads its savegame,
            // and the factory is resolved only after that reload.
            saver.SaveSerializedSavegameToDisk(text);
            game.ReloadSavegame();
            scenes.SwitchToGameScene(wasAdditiveSceneClosed: false);
            scenes.LoadFactory(game.ResolveFactoryToLoad());
        }
        else
        {
            chooser.LoadSavegame(text);
        }
    }
}
