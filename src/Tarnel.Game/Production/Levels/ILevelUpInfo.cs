namespace Tarnel.Game.Production.Levels;

/// <summary>A value that a level-up panel can preview at any level.</summary>
public interface ILevelUpInfo
{
    double GetValueAtLevel(int level);
}
