namespace Tarnel.Game.Debug.Entries;

/// <summary>A value that the developer edits as text.</summary>
public interface ITypedEntry
{
    string Text { get; }

    IObservable<string> Texts { get; }

    /// <summary>Edits the value, unless the text stands for none.</summary>
    void Enter(string text);
}
