namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>Tells the prestige screen whether the factory's barrier offers its trophy.</summary>
public sealed class BarrierTrophyOfferSceneTransferBundle : AbstractSceneTransferBundle
{
    public IReadOnlyReactiveProperty<bool> IsOfferAvailable { get; set; } = new ReactiveProperty<bool>(false);
}
