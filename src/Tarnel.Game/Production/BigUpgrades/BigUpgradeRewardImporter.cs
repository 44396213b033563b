using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.BigUpgrades;

/// <summary>A big upgrade pays one super cash, except in event factories, which start afresh with every event.</summary>
public sealed class BigUpgradeRewardImporter : AbstractImporter, IBigUpgradeRewardData
{
    public double GetSuperCashRewardFor(Factory factory) => factory.IsEventFactory() ? 0 : 1;
}
