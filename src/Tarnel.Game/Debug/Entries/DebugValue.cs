using System.Runtime.CompilerServices;

namespace Tarnel.Game.Debug.Entries;

/// <summary>
/// A value of the options panel. What the game shows in it never comes back as an edit, so showing can't change the game.
/// </summary>
public class DebugValue<T>(string category, T initial, string? label = null, [CallerMemberName] string name = "")
    : DebugEntry(category, label, name)
{
    private readonly ReactiveProperty<T> _value = new(initial);
    private readonly Subject<T> _edits = new();

    public T Value => _value.Value;

    /// <summary>The value on subscribing, then every change, whoever made it.</summary>
    public IObservable<T> Values => _value;

    /// <summary>Only the changes that the developer makes.</summary>
    public IObservable<T> Edits => _edits;

    /// <summary>Whether entering the value already shown still counts as an edit.</summary>
    public bool EditsUnchanged { get; init; }

    public void Show(T value) => _value.Value = value;

    public void Edit(T value)
    {
        if (EditsUnchanged || !EqualityComparer<T>.Default.Equals(value, Value))
        {
            Show(value);
            _edits.OnNext(value);
        }
    }

    /// <summary>Shows a value of the game, and writes edits to it.</summary>
    public IDisposable Mirror(IObservable<T> source, Action<T> write) =>
        StableCompositeDisposable.Create(source.Subscribe(Show), Edits.Subscribe(write));
}
