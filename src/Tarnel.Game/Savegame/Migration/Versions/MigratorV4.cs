/*
 * Adds a global list holding two unowned permanent boosts, and turns each regular factory's ad
 * campaign into its own modifier list. FactorySalesModifiers receives the campaign's expiration
 * time, so a campaign's remaining time is carried over.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces sales modifiers, of which the ad campaign becomes one.</summary>
public sealed class MigratorV4() : Migrator(4)
{
    private const int PermanentIdleCashBoost = 1;
    private const int PermanentSalesBoost = 2;

    public override void Migrate(JObject payload)
    {
        payload["GlobalSalesModifierListSavegameData"] = new JObject
        {
            ["TemporarySalesModifiers"] = new JArray(),
            ["PermanentSalesModifiers"] = new JArray(CreatePermanent(PermanentIdleCashBoost), CreatePermanent(PermanentSalesBoost)),
        };

        foreach (var factory in payload.RegularFactories())
        {
            // Has to be read before the campaign record is removed below.
            var expiration = factory.Long("AdCampaignSavegameData", "ExpirationTimeInTicks");
            factory["FactorySalesModifierListSavegameData"] = FactorySalesModifiers(expiration);
            factory.Remove("AdCampaignSavegameData");
        }
    }

    /// <summary>
    /// Uses the purchase key that MigratorV3 also writes for its factories.
    /// </summary>
    private static JObject CreatePermanent(int name) => new() { ["SalesModifierName"] = name, ["PurchaseSavegameData"] = Ownership(false) };
}
