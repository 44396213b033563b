namespace Tarnel.Game.Framework.Tables;

/// <summary>A row of a table. The parameters of a row's constructor are the table's columns.</summary>
public abstract record TableRow
{
    /// <summary>Where the row was written; for an expanded row, the line that it was expanded from.</summary>
    public RowSource Source { get; internal set; } = RowSource.Unknown;
}
