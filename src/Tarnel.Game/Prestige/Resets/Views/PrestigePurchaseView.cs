using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>Sells the right to prestige, until it is bought.</summary>
public sealed class PrestigePurchaseView : AbstractView
{
    private SkinButton _unlock = null!;

    public IEventBus EventBus { get; set; } = null!;

    public PrestigeFeature Feature { get; set; } = null!;

    public Factory Factory { get; set; }

    public Node TutorialArrow => _unlock;

    public static PrestigePurchaseView Template() => Ui.Piece<PrestigePurchaseView>(view => Ui.Column(
        Ui.Text(LocalizationService.PrestigeExplaination, TextStyles.Inked(34)).Wrapping().AtLeast(0, 96),
        Ui.Button(out view._unlock, Skin.Cash, LocalizationService.UnlockButton).Main().Centered()));

    protected override void Setup()
    {
        Feature.Ownership.IsPurchased.Subscribe(isOwned => SetActive(!isOwned)).AddTo(Disposer);
        Feature.Price.CanAfford.Subscribe(canAfford => _unlock.Interactable = canAfford).AddTo(Disposer);
        _unlock.Clicks.Subscribe(_ =>
        {
            Feature.Purchase.TryPurchase();
            EventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        }).AddTo(Disposer);
    }

    protected override void Localize() => _unlock.Price = LocalizationService.CashAmount(Factory, Feature.Price.Price.Value, false);
}
