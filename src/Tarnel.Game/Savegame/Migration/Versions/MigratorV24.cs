using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Raises each factory's net worth to at least its cash.</summary>
public sealed class MigratorV24() : Migrator(24)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            // A cash that is no number spares the net worth even a look.
            if (ParseAmount(factory.Object("CashSavegameData")) is not { } cash)
            {
                continue;
            }

            var networth = factory.Object("NetworthSavegameData");
            if (cash > ParseAmount(networth))
            {
                networth["Amount"] = cash;
            }
        }
    }

    private static double? ParseAmount(JObject currency) =>
        double.TryParse((string?)currency.At("Amount"), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) ? amount : null;
}
