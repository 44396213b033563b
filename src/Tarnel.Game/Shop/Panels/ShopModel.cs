using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Shop.Panels;

/// <summary>The two tabs of the shop.</summary>
public enum ShopType
{
    IapShop = 0,
    EventShop = 1,
}

/// <summary>
/// Which tab and section of the shop are active. Choosing the same one again notifies too, so that the list jumps back to it.
/// </summary>
public sealed class ShopModel() : VisibleModel(stackable: true)
{
    private readonly ReactiveProperty<IapShopSection> _activeIapShopSection = new(IapShopSection.EventOffers);
    private readonly ReactiveProperty<ShopType> _activeShopType = new(ShopType.IapShop);

    public IReadOnlyReactiveProperty<IapShopSection> ActiveIapShopSection => _activeIapShopSection;

    public IReadOnlyReactiveProperty<ShopType> ActiveShopType => _activeShopType;

    public void SetActiveIapSection(IapShopSection section)
    {
        _activeIapShopSection.SetValueAndForceNotify(Defined(section));
        SetActiveShop(ShopType.IapShop);
    }

    public void SetActiveShop(ShopType shopType) => _activeShopType.SetValueAndForceNotify(shopType);

    private static IapShopSection Defined(IapShopSection section) =>
        Enum.IsDefined(section) ? section : throw new KeyNotFoundException($"No category for active section {section}");
}
