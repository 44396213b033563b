namespace Tarnel.Game.Presentation.Kit;

/// <summary>Template modifiers that arrange the kit's parts.</summary>
public static class KitModifiers
{
    /// <summary>Gives every part of a row the same width.</summary>
    public static Row Even(this Row row) => row.Aligned(Alignment.Stretch).Set(_ =>
    {
        foreach (var child in row.Children)
        {
            child.Grow().AtLeast(0, child.MinSize.Y);
        }
    });

    /// <summary>Keeps a part of a column at its own width, in the middle.</summary>
    public static Row Centered(this Node node) => new(node);
}
