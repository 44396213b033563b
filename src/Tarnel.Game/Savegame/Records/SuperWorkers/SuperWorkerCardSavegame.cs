/*
 * Wraps a worker's card balance and identity. The worker is exposed read-only and taken from the
 * record once, so a card entry stays with its worker.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.SuperWorkers;

/// <summary>The cards collected for one super worker.</summary>
public sealed class SuperWorkerCardSavegame(SuperWorkerCardSavegameData data)
{
    public ReactiveProperty<CurrencySavegame> CurrencySavegame { get; } = new(new CurrencySavegame(data.CurrencySavegameData));
    public IReadOnlyReactiveProperty<SuperWorker> SuperWorker { get; } = new ReactiveProperty<SuperWorker>(data.SuperWorker);
}
