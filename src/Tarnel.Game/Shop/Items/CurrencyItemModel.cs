using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Items;

/// <summary>An amount of super cash, of skill points or of one factory's cash.</summary>
public sealed class CurrencyItemModel(ItemId id, RewardType currencyType, double amount, Factory factory)
    : AbstractItemModel(id, IapItemType.Currency)
{
    public RewardType CurrencyType => currencyType;

    public double Amount => amount;

    public Factory Factory => factory;

    public double GetAmountOfType(RewardType type, Factory ofFactory) =>
        type == currencyType && (ofFactory == factory || !BundleUtils.CurrencyIsFactorySpecific(type)) ? amount : 0;
}
