using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Shop.InstantCash;

/// <summary>A sum of a factory's cash that is sold for super cash.</summary>
public sealed class InstantCashShopItemModel(double cost, Factory factory) : AbstractModel, IConfirmableModel
{
    private readonly ReactiveProperty<double> _cashGain = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public Factory Factory => factory;

    public IReadOnlyReactiveProperty<double> CashGain => _cashGain;

    public double ConfirmCost => cost;

    public string ConfirmName => LocalizationService.BuyInstantCash(factory, _cashGain.Value);

    /// <summary>The factory's coin, the one that its look carries.</summary>
    public ConfirmPicture ConfirmPicture { get; } = new(Sprite.Of("cash/", factory));

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public void UpdateCashGain(double gain) => _cashGain.Value = gain;

    public void UpdateCanAfford(double currencyAmount) => _canAfford.Value = currencyAmount >= cost;
}
