using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Game.Telemetry.GameServices;

/// <summary>Remembers that the player does not want to be asked to sign in.</summary>
public sealed class GooglePlayPersistence(IEventBus? eventBus) : PreferencePersistence<bool>(
    eventBus, store => store.GetInt(PlayerOptedOutKey) > 0, (store, optedOut) => store.SetInt(PlayerOptedOutKey, optedOut ? 1 : 0)),
    IGooglePlayPersistence
{
    public const string PlayerOptedOutKey = "GooglePlayPlayerOptedOut";

    public IReactiveProperty<bool> PlayerOptedOut => Stored;
}
