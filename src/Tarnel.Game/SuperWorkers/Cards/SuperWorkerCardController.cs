using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.SuperWorkers.Cards;

/// <summary>Earns and spends the cards of one worker.</summary>
public sealed class SuperWorkerCardController(SuperWorkerCardModel model) : AbstractCurrencyController(model);
