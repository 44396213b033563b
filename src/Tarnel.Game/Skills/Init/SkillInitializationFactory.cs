/*
 * Creates a level, a model and a controller for each configured skill, then sets up what unlocks
 * it. Creation has to finish before the linking starts, because a child looks its parent up in the
 * finished set. Skills at the start of a path depend on owning a factory, and the others on their
 * parent's level.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Skills.Init;

/// <summary>Builds a scene's skills from the tables and the saved levels, and links each to its parent.</summary>
public sealed class SkillInitializationFactory(
    SceneContext scene,
    SkillsTemporaryConfig config,
    SkillImporter table,
    SkillLevelsImporter levelTable,
    SkillFactory models,
    LevelFactory levels,
    OwnershipFactory ownerships) : AbstractFactory(scene)
{
    public SkillSet CreateSkills(PayloadSavegame payload, McBundle<SkillPointModel, SkillPointController> skillPoints)
    {
        var saved = payload.SkillTreeSavegame.AllSkills;
        // Ids outside the configuration are skipped. Each remaining one needs a saved entry, as
        // First throws without it.
        var skills = new SkillSet(
            table.SkillIds.Where(config.SkillsToInitialize.Contains)
                .Select(id => CreateSkill(saved.First(skill => skill.Id.Value == id), skillPoints)),
            config.SkillsToHideInSkillTree);
        SetupAvailabilityRelationships(skills, payload);
        return skills;
    }

    private SkillBundle CreateSkill(SkillSavegame savegame, McBundle<SkillPointModel, SkillPointController> skillPoints)
    {
        var rows = new SkillImporterAdapter(levelTable, savegame.Id.Value);
        // The adapter narrows the level table to this skill and fills two parameters at once.
        var (level, levelController) = levels.CreateLevelMcBundle(
            rows, rows, new DefaultBigUpgradeData(BigUpgradeType.Skill), savegame.LevelSavegame, skillPoints.Model, skillPoints.Controller);
        var model = models.CreateSkillModel(savegame.Id.Value);
        // Made for its base constructor, which passes each level on to the model. Bells get one
        // too, and its Activate does nothing.
        Own(new PassiveSkillController(model, level));
        return new(model, level, levelController);
    }

    private void SetupAvailabilityRelationships(SkillSet skills, PayloadSavegame payload)
    {
        foreach (var skill in skills.InTree)
        {
            var parentId = table.GetParentId(skill.Id);
            // A root id stands for a path and not for a skill, so it is resolved to a factory and
            // never looked up in the set.
            if (SkillsUtil.IsRootNode(parentId))
            {
                var factory = payload.GetFactorySavegame(SkillsUtil.GetPathFactoryFromId(parentId));
                Own(new SkillRootAvailabilityController(skill.SkillModel, ownerships.CreateOwnershipModel(factory.OwnershipSavegame)));
            }
            else
            {
                Own(new SkillAvailabilityController(skill.SkillModel, skills[parentId].LevelModel));
            }
        }
    }
}
