using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Production.Selling;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Where market transporters unload: the cash goes to the market's storage, the record of the goods to the sales report.</summary>
public sealed record MarketCounter(CashStorageController Cash, ProductionSaleController Sales);
