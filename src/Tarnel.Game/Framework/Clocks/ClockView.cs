using Tarnel.Game.Guidance.Tutorials.Views;

namespace Tarnel.Game.Framework.Clocks;

/// <summary>A clock on the warehouse's wall that stands for a permanent boost, and stays blank until that boost is bought.</summary>
public sealed class ClockView : AbstractView
{
    private const float Side = 96;

    private Button _shop = null!;
    private Image _indent = null!;
    private Node _clock = null!;
    private Image _face = null!;
    private Image _hourHand = null!;
    private Image _minuteHand = null!;

    public ClockModel Model { get; set; } = null!;

    public IReadOnlyReactiveProperty<bool> IsPurchased { get; set; } = null!;

    public Sprite Face { get; set; }

    public Color BlankColor { get; set; }

    /// <summary>The building that the clock hangs on, whose controls it steps aside for.</summary>
    public Node Wall { get; set; } = null!;

    public Button ShopButton => _shop;

    public static ClockView Template() => Ui.World<ClockView>(Layers.FactoryUi, Side, Side, view =>
    [
        Ui.TapArea(out view._shop).Fill().Holding(
            Ui.Icon("yard/porthole", 54),
            Ui.Icon("yard/clock-indent", 30).As(out view._indent),
            Ui.Overlay(
                Ui.Icon(out view._face, Side),
                new Image("yard/hour-hand").As(out view._hourHand),
                new Image("yard/minute-hand").As(out view._minuteHand)).Scaled(0.72f).As(out view._clock)),
    ]);

    protected override void Setup()
    {
        (_face.Sprite, _indent.Color) = (Face, BlankColor);
        Model.CurrentTime.Subscribe(time =>
        {
            _hourHand.Rotation = time.Hour % 12 * -30;
            _minuteHand.Rotation = time.Minute * -6;
        }).AddTo(Disposer);
        IsPurchased.Subscribe(isPurchased =>
        {
            _indent.SetActive(!isPurchased);
            _clock.SetActive(isPurchased);
        }).AddTo(Disposer);
        var way = Node.FindComponent<GivesWay>() ?? Node.Attach(new GivesWay(IsOnWall));
        var face = way.ItemOf(_shop) ?? _shop;
        Timers.EveryLateUpdate().Subscribe(_ => GiveWay(way, face)).AddTo(Disposer);
    }

    /// <summary>
    /// The clock steps aside for a tutorial arrow at another control of its building, where the two stand so close, as the clock and
    /// the sign do over the warehouse's imports board, that the arrow has no room between them but over it: it fades out and takes no
    /// taps while the arrow points, and comes back once it goes.
    /// </summary>
    private void GiveWay(GivesWay way, Node face)
    {
        face.Alpha = way.ShownOf(face);
        _shop.ReceivesPointer = !way.IsGivingWay(face);
    }

    private bool IsOnWall(Node target) => !target.SelfAndAncestors().Contains(Node) && target.SelfAndAncestors().Contains(Wall);
}
