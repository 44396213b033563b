using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>The amount on the front of a cart, over a line of how full it is.</summary>
public sealed class TransporterStorageView : RedrawnView
{
    private Label _amount = null!;
    private Box _fill = null!;

    /// <summary>
    /// Wider than the cart's front, within the worker's 156, so that an amount with a long suffix, such as "99.5ac" after the coin,
    /// keeps a size that the smallest window can still show.
    /// </summary>
    private const float AmountWidth = 120;

    public Transporter Transporter { get; set; } = null!;

    public Label Amount => _amount;

    /// <summary>Whose currency a market cart's cash is written in.</summary>
    public Factory Factory { get; set; }

    public static TransporterStorageView Template() => Ui.Piece<TransporterStorageView>(view => new Node(
        Ui.Text(out view._amount, TextStyles.Outlined(26) with { MinSize = 18 }).Sized(AmountWidth, 36),
        new Box(Color.White, Flat.Pill).Sized(64, 4).At(-32, -16).Pivoted(Anchors.Left).As(out view._fill)));

    protected override void Setup()
    {
        RedrawOn(Transporter.Carried);
        RedrawOn(Transporter.Values.Capacity.Capacity);

        // It shows only while the cart faces the player and stands still or walks: on the way back its front is to the wall, and while
        // it loads the bar in its place tells the rest. A market cart is never idle with cash on board.
        var isWarehouse = Transporter.Model is WarehouseTransporterModel;
        Transporter.StateModel.State.CombineLatest(Transporter.Carried, (state, carried) => carried > 0
                && (state == TransporterState.Walking || (isWarehouse && state == TransporterState.Idle)))
            .Subscribe(SetActive)
            .AddTo(Disposer);
    }

    protected override void Redraw()
    {
        // Should a cart hold more than its capacity, its line stops at full rather than running past its end.
        var fraction = (float)Math.Min(1, Transporter.Carried.Value / Transporter.Values.Capacity.Capacity.Value);
        _amount.Text = Transporter.Model is WarehouseTransporterModel
            ? LocalizationService.Amount(Transporter.Carried.Value, false)
            : LocalizationService.CashAmount(Factory, Transporter.Carried.Value, false);
        (_fill.Scale, _fill.Color) = (new Vector2(fraction, 1), Color.Lerp(Palette.Leaf.Light, Palette.Brass.Light, fraction));
    }
}
