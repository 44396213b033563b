using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>A button of the options panel, and the stream of its presses.</summary>
public sealed class DebugButton(string category, string? label = null, [CallerMemberName] string name = "")
    : DebugEntry(category, label, name), IObservable<Unit>
{
    private readonly Subject<Unit> _presses = new();

    public void Press() => _presses.OnNext(Unit.Default);

    public IDisposable Subscribe(IObserver<Unit> observer) => _presses.Subscribe(observer);
}
