using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame.Records.SuperWorkers;

namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>Deals chests from the saved positions in the tables, so the same chests bring every player the same cards.</summary>
public sealed class ChestCardsDistributionModel(ChestCardsDistributionSavegame savegame, ChestImporter importer) : AbstractModel
{
    private const int FirstPosition = 1;

    private static readonly SuperWorkerRarity[] RarestFirst = [SuperWorkerRarity.Epic, SuperWorkerRarity.Rare, SuperWorkerRarity.Common];

    /// <summary>Chests that are credited but not yet shown, the newest on top.</summary>
    public Stack<OpenedChest> ChestToBeOpened { get; } = new();

    /// <summary>Deals the next small, medium or large chest, rarest workers first.</summary>
    public List<ClaimedCards> DrawCards(ChestType size)
    {
        var content = Advance(
            savegame.DistributionIndicesByChestType[size],
            importer.GetAmountOfSeeds(size),
            position => importer.HasContent(size, position));
        var cards = new List<ClaimedCards>();
        foreach (var rarity in RarestFirst)
        {
            DrawCards(cards, size, content, rarity);
        }

        return cards;
    }

    public void ResetSeeds()
    {
        foreach (var position in savegame.DistributionIndicesByChestType.Values)
        {
            position.Value = FirstPosition;
        }

        foreach (var positions in savegame.SuperWorkerCardIndicesByChestType.Values)
        {
            positions.Reset();
        }
    }

    /// <summary>Deals from the saved position and moves it on, back to the first after the last.</summary>
    private static int Advance(ReactiveProperty<int> position, int length, Func<int, bool> hasRow)
    {
        // A saved position may lie past the end of a table that has been shortened since: that deals the first row, not nothing.
        var current = hasRow(position.Value) ? position.Value : FirstPosition;
        position.Value = MathUtil.Repeat(current + 1, FirstPosition, length);
        return current;
    }

    /// <summary>Adds the cards of one rarity; a worker drawn twice keeps its first place and the count of its last draw.</summary>
    private void DrawCards(List<ClaimedCards> cards, ChestType size, int content, SuperWorkerRarity rarity)
    {
        var position = savegame.SuperWorkerCardIndicesByChestType[size].IndicesBySuperWorkerRarity[rarity];
        var first = cards.Count;
        foreach (var count in importer.GetCardCounts(size, content, rarity))
        {
            var seed = Advance(
                position, importer.GetAmountOfSeeds(size, rarity), index => importer.HasWorkerSeed(size, rarity, index));
            var worker = importer.GetWorkerFromSeed(size, rarity, seed);
            var drawn = new ClaimedCards(worker, count);
            var earlier = cards.FindIndex(first, claimed => claimed.Worker == drawn.Worker);
            if (earlier >= 0)
            {
                cards[earlier] = drawn;
            }
            else
            {
                cards.Add(drawn);
            }
        }
    }
}
