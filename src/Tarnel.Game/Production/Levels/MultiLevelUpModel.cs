namespace Tarnel.Game.Production.Levels;

/// <summary>How many levels one press of an upgrade button buys.</summary>
public sealed class MultiLevelUpModel : AbstractModel
{
    private readonly ReactiveProperty<int> _levelsToLevelup;

    public MultiLevelUpModel() => _levelsToLevelup = new ReactiveProperty<int>(1).AddTo(Disposer);

    public IReadOnlyReactiveProperty<int> LevelsToLevelup => _levelsToLevelup;

    public void SetLevelsToLevelup(int levels) => _levelsToLevelup.Value = levels;
}
