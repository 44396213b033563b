using Tarnel.Engine.Storage;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Savegame.Preferences;

/// <summary>
/// Base of the services that keep one value in step with the preference store, also when the store is wiped. The value is
/// written back from the start, so the store holds it even before it first changes.
/// </summary>
public abstract class PreferencePersistence<T> : AbstractDisposable
{
    protected PreferencePersistence(IEventBus? eventBus, Func<PreferenceStore, T> read, Action<PreferenceStore, T> write)
    {
        eventBus = eventBus.OrThrowArgumentNull("eventBus");
        var store = Stage.Current.Preferences;
        Stored = new ReactiveProperty<T>(read(store), value => write(store, value)).AddTo(Disposer);
        write(store, Stored.Value);
        eventBus.Receive<OnAllPreferencesDeleted>().Subscribe(_ => Stored.Value = read(store)).AddTo(Disposer);
    }

    protected ReactiveProperty<T> Stored { get; }
}
