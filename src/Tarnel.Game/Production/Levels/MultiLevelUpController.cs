namespace Tarnel.Game.Production.Levels;

/// <summary>Sets the number of levels that one press buys.</summary>
public sealed class MultiLevelUpController(MultiLevelUpModel model) : AbstractController
{
    public void SetLevelsToLevelup(int levels) => model.SetLevelsToLevelup(levels);
}
