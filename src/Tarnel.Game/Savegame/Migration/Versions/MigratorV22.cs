using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Gives each factory its own starter package. The one bought so far was the first factory's.</summary>
public sealed class MigratorV22() : Migrator(22)
{
    private const string Key = "StarterPackageOwnershipSavegameData";

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            var bought = false;
            if (factory.Number() == 1)
            {
                bought = payload.Bool(Key, "IsPurchased");
                payload.Remove(Key);
            }

            factory[Key] = Ownership(bought);
        }
    }
}
