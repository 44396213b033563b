namespace Tarnel.Game.Production.Levels.Views;

/// <summary>Swaps two sets of nodes by whether the next level is affordable.</summary>
public sealed class LevelupAvailableView(IReadOnlyList<Node> shownWhenAvailable, IReadOnlyList<Node> shownWhenNot) : AbstractView
{
    public LevelModel LevelModel { get; set; } = null!;

    protected override void Setup() =>
        LevelModel.LevelupAvailable.Subscribe(available => NodeSwap.Show(available, shownWhenAvailable, shownWhenNot)).AddTo(Disposer);
}
