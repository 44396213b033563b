/*
 * Binds the opt-out entry to the stored value of the game services, and wires the button that
 * deletes the preferences. Nothing is bound until Initialize is called.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Telemetry.GameServices;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Wipes the preferences, and shows and edits the opt-out of the game services.</summary>
public sealed class PreferencesCheats(
    DebugOptions options, PreferencesManager preferences, IGooglePlayPersistence? gameServices, IEventBus? eventBus)
    : AbstractCheats, IInitializable
{
    /// <summary>
    /// Both nullable parameters are checked on construction, so Initialize can use the fields
    /// without checks.
    /// </summary>
    private readonly IGooglePlayPersistence _gameServices = gameServices.OrThrowArgumentNull("googlePlayPersistence");
    private readonly IEventBus _eventBus = eventBus.OrThrowArgumentNull("eventBus");

    public void Initialize()
    {
        var optedOut = _gameServices.PlayerOptedOut;
        options.GooglePlayGamesOptedOut.Mirror(optedOut, value => optedOut.Value = value).AddTo(Disposer);
        On(options.DeletePreferences, () =>
        {
            // Deleted before the event is published, so that its receivers find the preferences
            // already gone.
            preferences.DeleteAll();
            _eventBus.Publish(new OnAllPreferencesDeleted());
        });
    }
}
