namespace Tarnel.Game.Production.Levels.Views;

/// <summary>Swaps two sets of nodes when a level reaches its maximum.</summary>
public sealed class MaxLevelView(IReadOnlyList<Node> hiddenAtMax, IReadOnlyList<Node> shownAtMax) : AbstractView
{
    private readonly ReactiveProperty<LevelModel?> _level = new();

    /// <summary>May be replaced at any time.</summary>
    public LevelModel? LevelModel
    {
        get => _level.Value;
        set => _level.Value = value;
    }

    protected override void Setup() => _level
        .Select(level => level?.IsAtMaxLevel ?? Observable.Never<bool>())
        .Switch()
        .Subscribe(isAtMax => NodeSwap.Show(isAtMax, shownAtMax, hiddenAtMax))
        .AddTo(Disposer);
}
