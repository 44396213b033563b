using Tarnel.Game.Production.Levels;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills;

/// <summary>One skill as a scene holds it: what it does, its level, and what buys that level.</summary>
public sealed record SkillBundle(AbstractSkillModel SkillModel, LevelModel LevelModel, LevelController LevelController)
{
    public int Id => SkillModel.Id;

    public bool IsUnlocked => LevelModel.Level.Value > 0;

    /// <summary>Whether the tree lets the player spend points on the skill.</summary>
    public bool IsReachable => IsUnlocked || SkillModel.IsParentSkillUnlocked.Value;

    /// <summary>Fires at once, and whenever the level, the chance to pay the next one or the parent's lock changes.</summary>
    public IObservable<Unit> Changes =>
        LevelModel.Level.CombineLatest(LevelModel.LevelupAvailable, SkillModel.IsParentSkillUnlocked, (_, _, _) => Unit.Default);
}
