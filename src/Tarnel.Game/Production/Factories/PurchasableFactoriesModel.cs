namespace Tarnel.Game.Production.Factories;

/// <summary>Whether some factory could be bought right now, which makes the map button shine.</summary>
public sealed class PurchasableFactoriesModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _available;

    public PurchasableFactoriesModel() => _available = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public IReadOnlyReactiveProperty<bool> AFactoryIsAvailableForPurchase => _available;

    public void SetAFactoryIsAvailableForPurchase(bool available) => _available.Value = available;
}
