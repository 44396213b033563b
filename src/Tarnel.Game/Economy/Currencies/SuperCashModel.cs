using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>The premium balance, shared by all factories.</summary>
public sealed class SuperCashModel(CurrencySavegame savegame) : AbstractCurrencyModel(savegame);
