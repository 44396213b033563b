namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>One chest: how many workers of each rarity it holds, and how many cards of each.</summary>
public sealed record ChestContentRow(
    int Id,
    int Common1,
    int Common2,
    int Common3,
    int Common4,
    int Rare1,
    int Rare2,
    int Rare3,
    int Epic,
    int UniqueCommons,
    int UniqueRares,
    int UniqueEpics) : TableRow;
