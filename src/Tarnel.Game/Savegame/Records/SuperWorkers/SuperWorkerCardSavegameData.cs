/*
 * Keeps the cards as a currency record next to the worker they belong to, which the wrapper only
 * reads.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The stored form of <see cref="SuperWorkerCardSavegame"/>.</summary>
public sealed class SuperWorkerCardSavegameData
{
    public CurrencySavegameData CurrencySavegameData { get; init; } = new();
    public SuperWorker SuperWorker { get; set; }
}
