using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Shop.Prices.Views;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Production.Slots.Views;

/// <summary>The buttons on the first empty floor that buy it, for cash or for super cash.</summary>
public sealed class SlotsView : RedrawnView
{
    private const float Gap = 20;

    /// <summary>How wide the cash button is while it stands alone on the floor.</summary>
    private const float AloneWidth = 428;

    /// <summary>
    /// How wide each button is while both stand side by side, where the cash button alone stood with the room that the super-cash
    /// one takes: alike, so that their words, which are the same, read at one size and on as many lines.
    /// </summary>
    private const float PairedWidth = 324;

    private Node _offer = null!;
    private Image _wall = null!;
    private SkinButton _buy = null!;
    private SkinButton _buyWithSuperCash = null!;
    private Image _shine = null!;
    private ParticleEmitter _sparks = null!;
    private IReadOnlyReactiveProperty<int> _unlockedBarriers = null!;

    public SlotsModel Model { get; set; } = null!;

    public SlotsController Controller { get; set; } = null!;

    public MultiLevelUpModel MultiLevelUp { get; set; } = null!;

    public SlotPayment Payment { get; set; } = null!;

    public SlotOffer Offer { get; set; } = null!;

    public VisualsForAllFactoriesConfig Layout { get; set; } = null!;

    public FactoryVisualsConfig Visuals { get; set; } = null!;

    public VibrationService Vibration { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>How long an opened barrier takes to fade and leave the floor to the buttons.</summary>
    public TimeSpan BarrierFadeTime { get; set; }

    public Button BuyButton => _buy;

    /// <summary>Holds the super-cash button, which comes and goes with its price.</summary>
    public Node BuySupercashParent => _buyWithSuperCash.Parent!;

    private int Levels => MultiLevelUp.LevelsToLevelup.Value;

    private bool IsNextSlotOpen => !Model.AtMaxLevel() && Model.Level.Value < Layout.WorkstationsPerSegment * (_unlockedBarriers.Value + 1);

    public static SlotsView Template()
    {
        var slots = FloorUi.Room<SlotsView>(Layers.Factory, view =>
        [
            new Node(
                new Node(new Image().Pinned(Anchors.Center).As(out view._wall)).Fill().Clipped(),
                // The gap goes with the super-cash button, so that the cash button alone stands in the middle of the floor.
                Ui.Row(
                    PriceButton(Ui.Button(out view._buy, Skin.Cash, LocalizationService.NewWorkstation), AloneWidth).Holding(
                        Sparkle.OnCorner(-14, -6, 1.35f).As(out view._shine)),
                    Ui.Overlay(PriceButton(Ui.Button(out view._buyWithSuperCash, Skin.SuperCash, LocalizationService.NewWorkstation),
                            PairedWidth)
                        .Margined(new Edges(Gap, 0, 0, 0))))
                    .Spaced(0).FromTopLeft(380, 108)).Fill().As(out view._offer),
            FloorUi.Sparks().FromTopLeft(256, 108).On(Layers.FactoryUi).As(out view._sparks),
        ]);
        slots.Node.Attach(new ButtonParticleView(slots._buy, slots._sparks));
        return slots;
    }

    protected override void Setup()
    {
        _unlockedBarriers = Offer.UnlockedBarriers.ToReadOnlyReactiveProperty().AddTo(Disposer);
        _wall.Sprite = Visuals.FactoryFloorPattern[0].MainImage;
        _buy.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ => Buy()).AddTo(Disposer);
        _buyWithSuperCash.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ => BuyWithSuperCash()).AddTo(Disposer);
        Model.Level.Subscribe(MoveBelow).AddTo(Disposer);
        Model.LevelupAvailable.Subscribe(_shine.SetActive).AddTo(Disposer);
        _unlockedBarriers.Skip(1).DelayBy(BarrierFadeTime).Subscribe(_ => _offer.SetActive(IsNextSlotOpen)).AddTo(Disposer);
        RedrawOn(Model.Level);
        RedrawOn(Model.PrestigeFactor);
        RedrawOn(MultiLevelUp.LevelsToLevelup);
        RedrawOn(Payment.Cash.Amount);
        RedrawOn(Offer.SuperCashRateChanges);
        RedrawOn(EventBus.Receive<ActiveSceneChangedEvent>().Where(change => change.NewActiveScene == Scenes.Game));
    }

    protected override void Redraw()
    {
        var superCashPrice = Controller.GetSuperCashPrice(Levels);
        _buy.Interactable = Model.CanLevelUp(Levels, Payment.Cash.Amount.Value);
        _buy.PriceColor = AbstractPurchaseView.PriceColorFor(_buy.Interactable);
        _buy.Price = LocalizationService.CashAmount(Payment.Cash.Factory, Math.Max(0, Model.GetLevelUpCost(Levels)), false);
        _buyWithSuperCash.Price = LocalizationService.SupercashAmount(superCashPrice);
        var isPaired = superCashPrice < Payment.SuperCashPrices.MaxSuperCashPrice;
        _buyWithSuperCash.SetActive(isPaired);
        _buy.Width = isPaired ? PairedWidth : AloneWidth;
    }

    private static SkinButton PriceButton(SkinButton button, float width) =>
        button.Stacked().Sized(width, 132).Set(key => key.FontSize = 42);

    private void MoveBelow(int filledSlots)
    {
        Node.Position = Layout.GetWorkstationLocation(filledSlots + 1);
        _offer.SetActive(IsNextSlotOpen);
    }

    private void Buy()
    {
        Controller.LevelUpWithCash(Levels);
        Vibration.Vibrate(HapticFeedbackType.ImpactMedium);
    }

    private void BuyWithSuperCash()
    {
        if (Payment.SuperCash.Amount.Value < Controller.GetSuperCashPrice(Levels))
        {
            Offer.OfferMoreSuperCash();
            return;
        }

        Controller.LevelUpWithSuperCash(Levels);
        Vibration.Vibrate(HapticFeedbackType.ImpactMedium);
    }
}
