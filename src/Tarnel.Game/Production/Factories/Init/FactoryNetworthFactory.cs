/*
 * Makes the net worth model and the controller that feeds it; pass the cash of the same factory,
 * because its gains are added to whichever model is given.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Factories.Init;

/// <summary>Makes a factory's net worth.</summary>
public sealed class FactoryNetworthFactory(SceneContext scene) : AbstractFactory(scene)
{
    public FactoryNetworthModel CreateFactoryNetworthModel(CurrencySavegame networth, Factory factory) =>
        Own(new FactoryNetworthModel(networth, factory));

    public FactoryNetworthController CreateFactoryNetworthController(FactoryNetworthModel model, CashModel cash) =>
        Own(new FactoryNetworthController(model, cash));
}
