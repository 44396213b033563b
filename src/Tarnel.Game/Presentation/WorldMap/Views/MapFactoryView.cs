using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>The island of a regular factory: locked, for sale or owned.</summary>
public sealed class MapFactoryView : AbstractMapFactoryView
{
    private Image _roofs = null!;
    private Image _flash = null!;
    private Image _lock = null!;
    private Node _buyShine = null!;
    private SkinButton _buy = null!;
    private PurchaseView _purchase = null!;
    private Overlay _notAvailable = null!;
    private Label _requirement = null!;
    private Tween? _flashing;

    public ChangeFactoryModel Model { get; set; } = null!;

    public FactoryOffer Offer { get; set; } = null!;

    public HighlightedFactoryIslandModel Highlight { get; set; } = null!;

    public MapFactoryController Controller { get; set; } = null!;

    /// <summary>The ownership of the island before this one on the map; none for the first.</summary>
    public OwnershipModel? PreviousOwnership { get; set; }

    public Button BuyButton => _buy;

    /// <summary>Its factory hands it the price and the purchase.</summary>
    public PurchaseView Purchase => _purchase;

    protected override Factory Factory => Model.ForFactory;

    protected override bool EarnsIdleCash => Offer.Ownership.IsPurchased.Value;

    public static MapFactoryView Template() => Ui.Piece<MapFactoryView>(view => Island(
        view,
        behind: new Node(
            Ui.Icon("ui/glow", 900).Tinted(Palette.Paper.WithAlpha(0.45f)),
            Sparkle(-190, 250, 52, 0.7f),
            Sparkle(180, 270, 40, 0.9f),
            Sparkle(214, 226, 24, 0.6f)).As(out view._buyShine),
        onGround: new Node(
            new Image("map/roofs").As(out view._roofs, "Roofs"), new Image("map/island-highlight").As(out view._flash).Faded(0)),
        inFront: Ui.Icon("icons/lock", 112).As(out view._lock).Pinned(Anchors.Center, 0, -24),
        Ui.Button(out view._buy, Skin.Cash, LocalizationService.Buy).AtLeast(300, 100).With(new ArrowFromBelow())
            .Set(buy => view._purchase = PurchaseView.On(buy)),
        Note(Ui.Text(out view._requirement, TextStyles.Pale(28))).As(out view._notAvailable)));

    /// <summary>Lights the island up for a moment.</summary>
    public void Flash()
    {
        _flashing?.Kill();
        _flashing = new Sequence(_flash)
            .Append(_flash.TweenAlpha(Config.FlashMaxOpacity, Config.FlashTimeIn).WithEase(Config.FlashEaseIn))
            .Append(_flash.TweenAlpha(0, Config.FlashTimeOut).WithEase(Config.FlashEaseOut));
    }

    protected override void Setup()
    {
        base.Setup();
        var isPurchased = Offer.Ownership.IsPurchased;
        // Each island takes the highlight as it is built, so the last one set up holds it when the map opens; buying an island
        // gives it the highlight again. The way to buy an island is read when its own purchase or that of the one before it
        // changes.
        isPurchased.Subscribe(_ =>
        {
            UpdateDisplays();
            Controller.UpdateSelectedFactory();
        }).AddTo(Disposer);
        PreviousOwnership?.IsPurchased.Subscribe(_ => UpdateDisplays()).AddTo(Disposer);
        IslandButton.Clicks.Subscribe(_ => Controller.UpdateSelectedFactory()).AddTo(Disposer);
        IslandButton.Clicks.Subscribe(_ => ShowWordsWhole()).AddTo(Disposer);
        // Only an owned island offers a way in: the last island holds the highlight from the start, bought or not, and entering a
        // factory that is not owned would switch the game into it.
        Highlight.SelectedFactory.CombineLatest(isPurchased, (selected, owned) => owned && selected == Factory)
            .Subscribe(EnterButton.SetActive).AddTo(Disposer);
        Highlight.SelectedFactory.Skip(1).Where(selected => selected == Factory).Subscribe(_ =>
        {
            Flash();
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        ShowName(Model.FactoryName);
        _requirement.Text = LocalizationService.BuyWorkstationNumberInFactory(Model.RequiredSlots, Model.ConditionFactoryName);
    }

    protected override void OnEnterFactoryButtonClicked() => Controller.OnEnterButtonClicked();

    private void UpdateDisplays()
    {
        var isOwned = Offer.Ownership.IsPurchased.Value;
        var isForSale = !isOwned && !Model.IsComingSoon && Model.HasEnoughWorkstationsToBuy.Value;
        // A factory that is owned is never drawn locked: a prestige in the factory before it empties the workstations that opened it.
        // Nor is it offered, or made to shine, again once it is owned, and a factory still to come is neither, whatever the cash.
        var isLocked = !isOwned && !isForSale;
        ShowLook(Factory, isOwned);
        _roofs.Color = Config.GetFactoryMapColor(Factory, isOwned);
        IslandButton.Interactable = isOwned;
        Slots.SetActive(isOwned);
        _lock.SetActive(isLocked);
        _notAvailable.SetActive(isLocked && !Model.IsComingSoon);
        _buy.SetActive(isForSale);
        _buyShine.SetActive(isForSale && Model.CanBuy.Value);
    }
}
