using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Game.Backend.Login;

/// <summary>Remembers the player id, so that it can be shown and reported while offline.</summary>
public sealed class BackendPersistence(IEventBus? eventBus) : PreferencePersistence<string>(
    eventBus, store => store.GetString(MostRecentBackendIdKey), (store, id) => store.SetString(MostRecentBackendIdKey, id)),
    IBackendPersistence
{
    public const string MostRecentBackendIdKey = "MostRecentBackendId";

    public IReactiveProperty<string> MostRecentBackendId => Stored;
}
