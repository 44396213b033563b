using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.Shop.Items.Processors;

/// <summary>Takes a skill to its highest level.</summary>
public sealed class SkillItemProcessor(LevelController level) : IItemProcessor
{
    public void Purchase() => level.SetToMaxLevel();
}
