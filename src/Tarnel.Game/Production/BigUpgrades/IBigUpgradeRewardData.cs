using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Production.BigUpgrades;

/// <summary>The super cash that a big upgrade pays.</summary>
public interface IBigUpgradeRewardData
{
    double GetSuperCashRewardFor(Factory factory);
}
