namespace Tarnel.Engine.Reactive;

/// <summary>A watched value that can also be set.</summary>
public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    new T Value { get; set; }
}
