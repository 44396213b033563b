/*
 * Wraps the saved super-cash record in a model and builds the controller that changes that model,
 * handing both to Own.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Economy.Currencies.Init;

/// <summary>Builds the super-cash balance.</summary>
public sealed class SuperCashFactory(SceneContext scene) : AbstractFactory(scene)
{
    public SuperCashModel CreateSuperCashModel(CurrencySavegame savegame) => Own(new SuperCashModel(savegame));

    public SuperCashController CreateSuperCashController(SuperCashModel model) => Own(new SuperCashController(model));
}
