namespace Tarnel.Engine.Reactive;

/// <summary>A value that can be watched. A subscriber gets the current value at once, then every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}
