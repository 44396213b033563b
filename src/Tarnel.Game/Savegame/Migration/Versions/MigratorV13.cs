using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Takes back the fourth factory from players who bought it before it had any recipes, and refunds the toy factory.</summary>
public sealed class MigratorV13() : Migrator(13)
{
    private const int ToyFactory = 3;
    private const int FactoryFour = 4;
    private const double Refund = 1.5e15;

    public override void Migrate(JObject payload)
    {
        var boughtTooEarly = false;
        foreach (var factory in payload.FactoriesNumbered(FactoryFour))
        {
            boughtTooEarly = factory.IsOwned();
            if (boughtTooEarly)
            {
                factory.Object("OwnershipSavegameData")["IsPurchased"] = false;
                payload.Object("AllFactoriesSavegameData", "OpenFactorySavegameData")["LastOpenFactory"] = ToyFactory;
            }
        }

        if (boughtTooEarly)
        {
            payload.FactoriesNumbered(ToyFactory).ForEach(toys => toys.Object("CashSavegameData").ChangeAmount(cash => cash + Refund));
        }
    }
}
