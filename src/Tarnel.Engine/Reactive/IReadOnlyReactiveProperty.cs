namespace Tarnel.Engine.Reactive;

/// <summary>A value that can be watched. A subscriber gets the current value at once, then every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}

/// <summary>A watched value that can also be set.</summary>
public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    new T Value { get; set; }
}
