namespace Tarnel.Game.Debug.Entries;

/// <summary>A value that the developer edits as text.</summary>
public interface ITypedEntry
{
    string Text { get; }

    IObservable<string> Texts { get; }

    /// <summary>Edits the value, unless the text stands for none.</summary>
    void Enter(string text);
}

/// <summary>A typed value that also has a next and a previous one.</summary>
public interface ISteppedEntry : ITypedEntry
{
    void Step(int direction);
}
