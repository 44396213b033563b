using Tarnel.Game.Debug.Entries;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Acts on some entries of the <see cref="DebugOptions"/> until it is disposed.</summary>
public abstract class AbstractCheats : AbstractDisposable
{
    protected void On(DebugButton button, Action act) => button.Subscribe(_ => act()).AddTo(Disposer);

    protected void On<T>(IObservable<T> values, Action<T> act) => values.Subscribe(act).AddTo(Disposer);
}
