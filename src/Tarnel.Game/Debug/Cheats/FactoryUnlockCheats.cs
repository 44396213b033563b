/*
 * Gives each factory that can be unlocked a subscription of its own, which marks its offer as
 * purchased when that factory is chosen or all are unlocked.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Marks factories as bought.</summary>
public sealed class FactoryUnlockCheats : AbstractCheats
{
    public FactoryUnlockCheats(DebugOptions options, IReadOnlyDictionary<Factory, FactoryOffer> offers)
    {
        foreach (var (factory, offer) in offers.Where(entry => CanUnlock(entry.Key)))
        {
            var unlocks = options.OnUnlockFactory.Where(chosen => chosen == factory).AsUnit().Merge(options.UnlockAll);
            On(unlocks, _ => offer.Ownership.SetIsPurchased(true));
        }
    }

    /// <summary>
    /// Both bounds are exclusive, so GeneralFactory and FactorySeven are themselves left out.
    /// </summary>
    private static bool CanUnlock(Factory factory) => factory is > Factory.GeneralFactory and < Factory.FactorySeven;
}
