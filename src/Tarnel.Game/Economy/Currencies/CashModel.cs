using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies;

/// <summary>A balance that belongs to one factory: its cash or its prestige currency.</summary>
public sealed class CashModel(CurrencySavegame savegame, Factory factory) : AbstractCurrencyModel(savegame)
{
    public Factory Factory { get; } = factory;
}
