namespace Tarnel.Game.Production.Levels.Init;

/// <summary>Makes the choice of how many levels to buy at once.</summary>
public sealed class MultiLevelUpFactory(SceneContext scene) : AbstractFactory(scene)
{
    public MultiLevelUpModel CreateMultiLevelUpModel() => Own(new MultiLevelUpModel());

    public MultiLevelUpController CreateMultiLevelUpController(MultiLevelUpModel model) => Own(new MultiLevelUpController(model));
}
