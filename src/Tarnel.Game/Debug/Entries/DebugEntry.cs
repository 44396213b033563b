namespace Tarnel.Game.Debug.Entries;

/// <summary>
/// One line of the options panel. It is named after the property that holds it, and shows that name unless it has a label.
/// </summary>
public abstract class DebugEntry(string category, string? label, string name)
{
    public string Category => category;

    public string Name => name;

    public string Label => label ?? name;
}
