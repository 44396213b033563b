/*
 * Gives each saved factory, event factories included, its own cash buffer, model, controller and
 * net worth, keyed by factory in the context. The maps cover more than the factory being built
 * because purchases, for one, are granted through the full set of cash controllers.
 */
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Production.Factories.Init;

namespace Tarnel.Game.Startup.Build.Foundations;

/// <summary>Makes the cash and net worth of every factory.</summary>
public sealed class CashStep(
    CurrencyFactory currencies,
    CashFactory cash,
    ChangeFactoryFactory changeFactory,
    FactoryNetworthFactory networths) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var factories = context.Payload.AllFactoriesSavegame;
        changeFactory.CreateFactoryStartCashController(factories);
        // Within a pass the cash model comes first, as the controller and the net worth are both
        // made from it.
        foreach (var saved in factories.AllFactories.Concat(factories.AllEventFactories))
        {
            var factory = saved.Factory.Value;
            context.CashBuffers[factory] = currencies.CreateCurrencyBuffer(factory, context.FlyingParticles);
            context.CashModels[factory] = cash.CreateCashModel(saved.CashSavegame, factory);
            context.CashControllers[factory] = cash.CreateCashController(context.CashModels[factory]);
            networths.CreateFactoryNetworthController(
                networths.CreateFactoryNetworthModel(saved.NetworthSavegame, factory), context.CashModels[factory]);
        }
    }
}
