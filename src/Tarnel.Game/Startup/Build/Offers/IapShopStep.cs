using Tarnel.Game.Economy.Income.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the shop, the event shop and the offer schedules.</summary>
public sealed class IapShopStep(
    IdleCashFactory income) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.Income = income.CreateIdleCashCalculationModel(context.FactorySavegame.IdleCashCalculationSavegame);
    }
}
