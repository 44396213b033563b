/*
 * Wires each TrophyModel up once, in the constructor. From then on the subscriptions push changes
 * of level, ownership and skills into it, until Disposer ends them.
 */
using Tarnel.Game.Skills.Effects;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>Feeds each trophy its level and the skills that strengthen it.</summary>
public sealed class TrophyController : AbstractController
{
    public TrophyController(
        TrophySet trophies,
        IReadOnlyList<TrophyBoostPrimarySkillModel> primarySkills,
        IReadOnlyList<TrophyBoostSecondarySkillModel> secondarySkills)
    {
        foreach (var (model, ownership, level, _, _) in trophies)
        {
            // A trophy that is not owned counts as level 0, whatever its LevelModel says, so a
            // change of owner also recomputes the effects.
            level.Level.CombineLatest(ownership.IsPurchased, (current, isOwned) => isOwned ? current : 0)
                .Subscribe(model.UpdateEffectsFromLevel)
                .AddTo(Disposer);

            // Primary skills strengthen each trophy, secondary ones just those of their own
            // rarity.
            var ofItsRarity = secondarySkills.Where(skill => skill.Rarity == model.TrophyRarity);
            new SkillEffectController(primarySkills.Select(skill => skill.BoostFactor), model.SetPrimaryBoostFactor).AddTo(Disposer);
            new SkillEffectController(ofItsRarity.Select(skill => skill.BoostFactor), model.SetSecondaryBoostFactor).AddTo(Disposer);
        }
    }
}
