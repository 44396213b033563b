namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>One position in the order in which chests deal workers.</summary>
public sealed record WorkerOrderRow(int Id, int WorkerId) : TableRow;
