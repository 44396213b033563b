/*
 * Joins a bell's shared model and level with effect and cooldown timers read from one factory's
 * savegame, and returns the controller that runs them.
 */
using Tarnel.Game.Framework.Countdowns.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Skills.Controllers;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Init;

/// <summary>Gives a factory's bells their timers, which each factory saves for itself.</summary>
public sealed class AllSkillsFactory(SceneContext scene, TimedFactory timers) : AbstractFactory(scene)
{
    public TimedSkillController CreateTimedSkill(SkillBundle skill, FactorySavegame factory)
    {
        // Only bells may be passed in, as the cast throws for another kind of skill.
        var model = (AbstractTimedSkillModel)skill.SkillModel;
        // A bell with no entry in this factory's savegame starts from a new one that carries its
        // id.
        var savegame = factory.AllTimedSkillsSavegame.AllTimedSkills.FirstOrDefault(saved => saved.SkillId.Value == skill.Id)
            ?? new TimedSkillSavegame(new() { SkillId = skill.Id });
        return Own(new TimedSkillController(
            model,
            skill.LevelModel,
            timers.CreateTimedBundle(savegame.ActiveTimedSavegame, model.ActiveTimedData),
            timers.CreateTimedBundle(savegame.CooldownTimedSavegame, model.CooldownTimedData)));
    }
}
