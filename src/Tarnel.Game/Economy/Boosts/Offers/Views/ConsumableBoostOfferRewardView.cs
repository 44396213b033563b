using Tarnel.Game.Economy.Boosts.Views;

namespace Tarnel.Game.Economy.Boosts.Offers.Views;

/// <summary>
/// Shows off a pack that has just been bought, until the player taps anywhere. It has no button, so like the screen of a boost put into
/// the inventory it says at its foot that a tap goes on.
/// </summary>
public sealed class ConsumableBoostOfferRewardView : AbstractView
{
    private Image _glow = null!;
    private Image _picture = null!;
    private Label _superCash = null!;

    public ConsumableBoostOfferSelectionModel Selection { get; set; } = null!;

    public ConsumableBoostOfferConfig Config { get; set; } = null!;

    public static ConsumableBoostOfferRewardView Template() => BoostShowcase.Screen<ConsumableBoostOfferRewardView>(view =>
    [
        Ui.Outlined(LocalizationService.YouReceived, 64),
        BoostShowcase.Stage(out view._glow, Ui.Icon(out view._picture, 480)),
        Ui.Outlined(out view._superCash, 64),
        Ui.Outlined(LocalizationService.BoostOfferRewardMessage, 40).Wrapping(),
    ]);

    protected override void Setup() => Selection.Selected.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        if (Selection.Selected.Value is { } offer)
        {
            var look = Config.GetConsumableBoostOfferSetting(offer.Id);
            (_picture.Sprite, _glow.Color) = (look.MainSprite, look.Background.Light);
            _superCash.Text = LocalizationService.SuperCashAmountWithLabel(offer.SuperCash);
        }
    }
}
