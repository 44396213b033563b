/*
 * Shows one of three states on a single button: for sale, too expensive or owned, where owned
 * means that the skill's level is at its maximum. Both properties without a default must be set
 * before the view is initialised, since the first labelling already reads them.
 */
using Tarnel.Game.Production.Levels;

namespace Tarnel.Game.EventFactories.TicketShop.Views;

/// <summary>The button that buys one event skill, or says that it is owned.</summary>
public sealed class EventShopItemView : AbstractView
{
    private SkinButton _buy = null!;

    public EventShopPurchaseController Controller { get; set; } = null!;

    public LevelModel SkillLevel { get; set; } = null!;

    /// <summary>Shown only while the skill is owned.</summary>
    public Node? OwnedMark { get; set; }

    public static EventShopItemView Template() =>
        Ui.Piece<EventShopItemView>(view => Ui.Column(Ui.Button(out view._buy, Skin.Confirm).AtLeast(0, 104)));

    protected override void Setup()
    {
        Controller.CanAfford.CombineLatest(SkillLevel.IsAtMaxLevel).Subscribe(state =>
        {
            var (canAfford, isOwned) = state;
            OwnedMark?.SetActive(isOwned);
            // An owned skill stays locked however many tickets the player holds.
            _buy.Interactable = canAfford && !isOwned;
            // The base class relabels only on a change of language, so a purchase has to swap the
            // price for the owned text here.
            Localize();
        }).AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => Controller.Purchase()).AddTo(Disposer);
    }

    protected override void Localize() =>
        (_buy.Text, _buy.Price) = SkillLevel.IsAtMaxLevel.Value
            ? (LocalizationService.Owned(), "")
            : ("", LocalizationService.EventTicketsAmount(Controller.Cost));
}
