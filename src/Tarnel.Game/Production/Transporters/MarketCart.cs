using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Production.Outputs;

namespace Tarnel.Game.Production.Transporters;

/// <summary>What a market transporter has on board: cash, and the record of which products earned it.</summary>
public sealed record MarketCart(AbstractCashStorageModel CashModel, CashStorageController Cash, ProductionOutputController Goods);
