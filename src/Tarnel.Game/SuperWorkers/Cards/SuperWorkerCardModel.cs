using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Savegame.Records.SuperWorkers;

namespace Tarnel.Game.SuperWorkers.Cards;

/// <summary>The cards of one worker: the currency that buys its levels.</summary>
public sealed class SuperWorkerCardModel(SuperWorkerCardSavegame savegame) : AbstractCurrencyModel(savegame.CurrencySavegame.Value);
