using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Shop.Panels;

/// <summary>The two tabs of the shop.</summary>
public enum ShopType
{
    IapShop = 0,
    EventShop = 1,
}

/// <summary>The places that the event shop can open at.</summary>
public enum EventShopSection
{
    Default = 100,
}

/// <summary>Which tab and section of the shop are active. Choosing the same one again notifies too, so that the list jumps back to it.</summary>
public sealed class ShopModel() : VisibleModel(stackable: true)
{
    private readonly ReactiveProperty<IapShopSection> _activeIapShopSection = new(IapShopSection.EventOffers);
    private readonly ReactiveProperty<ShopType> _activeShopType = new(ShopType.IapShop);
    private readonly ReactiveProperty<EventShopSection> _activeEventShopSection = new(EventShopSection.Default);

    public IReadOnlyReactiveProperty<IapShopSection> ActiveIapShopSection => _activeIapShopSection;

    public IReadOnlyReactiveProperty<ShopType> ActiveShopType => _activeShopType;

    public IReadOnlyReactiveProperty<EventShopSection> ActiveEventShopSection => _activeEventShopSection;

    public void SetActiveIapSection(IapShopSection section)
    {
        _activeIapShopSection.SetValueAndForceNotify(Defined(section));
        SetActiveShop(ShopType.IapShop);
    }

    public void SetActiveEventSection(EventShopSection section)
    {
        _activeEventShopSection.SetValueAndForceNotify(Defined(section));
        SetActiveShop(ShopType.EventShop);
    }

    public void SetActiveShop(ShopType shopType) => _activeShopType.SetValueAndForceNotify(shopType);

    private static T Defined<T>(T section)
        where T : struct, Enum => Enum.IsDefined(section) ? section : throw new KeyNotFoundException($"No category for active section {section}");
}
