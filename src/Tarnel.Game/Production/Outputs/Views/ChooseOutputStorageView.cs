using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages.Views;

namespace Tarnel.Game.Production.Outputs.Views;

/// <summary>The two buttons that send a workstation's output left or right, each beside its box.</summary>
public sealed class ChooseOutputStorageView : AbstractView
{
    private SkinButton _reimport = null!;
    private SkinButton _sell = null!;
    private Image _sellIcon = null!;
    private Node _left = null!;
    private Node _cashBox = null!;
    private StorageWithAmountAndBoxView _goodsBox = null!;

    public ChooseOutputStorageController Controller { get; set; } = null!;

    public SlotsModel Slots { get; set; } = null!;

    public int Slot { get; set; }

    public IEventBus EventBus { get; set; } = null!;

    /// <summary>Shows the coin of the factory, whose cash the sold goods bring.</summary>
    public Sprite SellIcon { get; set; }

    public ScrollableModel Scrollable { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public Button OutputLeft => _reimport;

    public Button OutputRight => _sell;

    /// <summary>Holds the reimport button, which comes and goes with the slot below.</summary>
    public Node ParentLeft => _left;

    public Node SellOutputStorageViewParent => _cashBox;

    public StorageWithAmountAndBoxView ReimportStorageView => _goodsBox;

    public static ChooseOutputStorageView Template() => Ui.Piece<ChooseOutputStorageView>(view => new Node(
        new Image("floor/bay").FromTopLeft(72, 286),
        new Image("floor/bay").FromTopLeft(688, 286),
        Ui.Nest(out view._goodsBox, StorageWithAmountAndBoxView.Template()).Named("GoodsBox").FromTopLeft(72, 286),
        new Node().FromTopLeft(688, 286).As(out view._cashBox),
        new Node(Ui.CustomButton(out view._reimport, Skin.Warehouse, Ui.Icon("icons/reimport", 72)).Sized(92)).FromTopLeft(186, 278)
            .As(out view._left),
        Ui.CustomButton(out view._sell, Skin.Market, Ui.Icon(out view._sellIcon, 72)).Sized(92).FromTopLeft(574, 278)).Fill());

    protected override void Setup()
    {
        _sellIcon.Sprite = SellIcon;
        _reimport.Clicks.Where(_ => IsFloorFree).Subscribe(_ => Controller.ActivateReimportOutputStorage()).AddTo(Disposer);
        _sell.Clicks.Where(_ => IsFloorFree).Subscribe(_ => Controller.ActivateSellOutputStorage()).AddTo(Disposer);
        Controller.Model.UseSellOutput.Subscribe(ShowChoice).AddTo(Disposer);
        // The saved choice is shown in silence while the factory is built; every change after that is heard. Muting until the next
        // factory build would leave the buttons of a workstation bought later tapping in silence until the factory is built anew.
        Controller.Model.UseSellOutput.Skip(1).Subscribe(_ => EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract))).AddTo(Disposer);

        // The last workstation has nobody below it to pass its goods on to.
        Slots.FilledSlots.Subscribe(filled => _reimport.SetActive(filled > Slot)).AddTo(Disposer);
    }

    // A tap counts only while the factory stands still and no panel lies over it.
    private bool IsFloorFree => !Scrollable.IsScrolling.Value && PanelSystem.OpenPanelCount.Value < 1;

    /// <summary>
    /// The chosen way shows its colour; the other stays a plain button in full colour, as every choice of the game does, since a
    /// tap on it switches: grey is for what cannot be tapped.
    /// </summary>
    private static void Light(SkinButton button, Ramp skin, bool isOn) => button.Skin = isOn ? skin : Skin.Plain;

    private void ShowChoice(bool sells)
    {
        Light(_sell, Skin.Market, sells);
        Light(_reimport, Skin.Warehouse, !sells);
        _cashBox.SetActive(sells);
        _goodsBox.SetActive(!sells);
    }
}
