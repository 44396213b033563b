namespace Tarnel.Game.Debug.Entries;

/// <summary>A typed value that also has a next and a previous one.</summary>
public interface ISteppedEntry : ITypedEntry
{
    void Step(int direction);
}
