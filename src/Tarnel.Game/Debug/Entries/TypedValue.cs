namespace Tarnel.Game.Debug.Entries;

/// <summary>Base of the values that are edited as text.</summary>
public abstract class TypedValue<T>(string category, T initial, string? label, string name)
    : DebugValue<T>(category, initial, label, name), ITypedEntry
{
    public string Text => Format(Value);

    public IObservable<string> Texts => Values.Select(Format);

    public abstract void Enter(string text);

    protected abstract string Format(T value);
}
