using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Production.Factories;

/// <summary>Gives every factory that is not bought yet its starting cash.</summary>
public sealed class FactoryStartCashController : AbstractController
{
    public FactoryStartCashController(AllFactoriesSavegame savegame, IFactoryData data)
    {
        foreach (var factory in savegame.AllFactories.Where(factory => !factory.OwnershipSavegame.IsPurchased.Value))
        {
            factory.CashSavegame.Amount.Value = data.GetFactoryStartingCash(factory.Factory.Value);
        }
    }
}
