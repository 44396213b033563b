/*
 * Creates a factory's cash model, its reward amount and the controller that works on a balance,
 * handing each to Own; the controller takes any AbstractCurrencyModel, not just a CashModel.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies.Init;

/// <summary>Builds the balances that belong to a factory.</summary>
public sealed class CashFactory(SceneContext scene) : AbstractFactory(scene)
{
    public CashModel CreateCashModel(CurrencySavegame savegame, Factory factory) => Own(new CashModel(savegame, factory));

    public CashRewardModel CreateCashRewardModel(double amount) => Own(new CashRewardModel(amount));

    public CashController CreateCashController(AbstractCurrencyModel model) => Own(new CashController(model));
}
