using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.GameServices;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Wipes the preferences, and shows and edits the opt-out of the game services.</summary>
public sealed class PreferencesCheats(
    DebugOptions options, PreferencesManager preferences, IGooglePlayPersistence gameServices, IEventBus eventBus)
    : AbstractCheats, IInitializable
{
    public void Initialize()
    {
        var optedOut = gameServices.PlayerOptedOut;
        options.GooglePlayGamesOptedOut.Mirror(optedOut, value => optedOut.Value = value).AddTo(Disposer);
        On(options.DeletePreferences, () =>
        {
            preferences.DeleteAll();
            eventBus.Publish(new OnAllPreferencesDeleted());
        });
    }
}
