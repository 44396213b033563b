/*
 * Recomputes the income factor whenever a trophy's primary factor or ownership changes. The
 * constructor only sets up this subscription, which lasts until the controller is disposed.
 */
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>Multiplies a factory's income by the sum of its trophies' income boosts.</summary>
public sealed class SalesModifierTotalTrophyBoostController : AbstractController
{
    public SalesModifierTotalTrophyBoostController(SalesModifierModel modifier, TrophySet trophies) =>
        trophies.Select(trophy => trophy.Model.PrimaryFactor).CombineLatest().AsUnit()
            .Merge(trophies.OwnershipChanges)
            .Select(_ => trophies.Where(trophy => trophy.IsOwned))
            .Select(owned => owned.Select(trophy => trophy.Model.PrimaryFactor.Value).DefaultIfEmpty(1).Sum())
            .Subscribe(total =>
            {
                // The factors are added, not multiplied: owned trophies with 1.5 and 2 give 3.5.
                // With none owned the total is 1, not 0, so income isn't wiped out.
                modifier.SetCurrentBaseFactor(total);
                modifier.UpdateTotalFactorWithSkillBoost(isSalesModifierActive: true, 0, SalesModifierModel.BoostType.Additive);
            })
            .AddTo(Disposer);
}
