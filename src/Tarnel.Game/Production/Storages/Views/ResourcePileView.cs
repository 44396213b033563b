using Tarnel.Game.Guidance.Hints.Views;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Storages.Views;

/// <summary>A heap of one input with its amount on a plate.</summary>
public sealed class ResourcePileView : AbstractView
{
    /// <summary>
    /// The width that a workstation's piles share: the room between the floor's reimport and sell buttons, which no plate may run
    /// under.
    /// </summary>
    public const float RowWidth = 296;

    private const float WidestPile = 124;
    private const float HeapWidth = 96;

    /// <summary>
    /// How far the plates of three or four piles keep from the buttons at the row's ends, and the plates in one band from the goods
    /// between them. The plates of neighbours stand in the other band, over and under, with the same clear strip between them.
    /// </summary>
    private const float EndGap = 8;
    private const float GoodsGap = 2;

    /// <summary>The plate of three or four piles: wide enough for any three-digit amount at the smallest type.</summary>
    private const float CrowdedPlate = 98;

    /// <summary>
    /// The size of the goods while four piles share the row. Their plates then take turns with the goods of their neighbours in
    /// two bands, one over and one under, and each plate reaches into the room that the smaller goods beside it leave free.
    /// </summary>
    private const float CrowdedHeap = 0.44f;
    private const float IconSize = 52;

    /// <summary>How far the amount keeps from the ends of its plate: its clear edge and its inked rim.</summary>
    private const float PlateRim = 7;

    /// <summary>How far the plate's inked rim reaches in from its ends.</summary>
    private const float InkedRim = 6;

    /// <summary>Where the heap and its plate stand while the amount is under the goods.</summary>
    private const float HeapY = 10;
    private const float PlateBelowY = -24;

    /// <summary>
    /// Where they stand while the amount is over the goods: the plate just under the belt, the heap under the plate and a little
    /// smaller, so that it stays clear of the floor below.
    /// </summary>
    private const float PlateAboveY = 22;
    private const float HeapUnderPlateTop = 6;
    private const float LargestHeapUnderPlate = 0.85f;

    /// <summary>The heap's reach above and below its middle at full size.</summary>
    private const float HeapTop = 44;

    /// <summary>
    /// Where the marker of missing goods sits on the faded heap of an empty pile, from its middle at full size: on its corner away
    /// from the plate, so that the goods it asks for still show beside it.
    /// </summary>
    private static readonly Vector2 MarkerOnHeap = new(22, 12);

    /// <summary>Where the marker sits on the small goods of four piles, from their middle at full size.</summary>
    private static readonly Vector2 CrowdedMarkerOnHeap = new(10, 30);

    private readonly Image[] _units = [new Image().At(-22, 0), new Image().At(22, 0), new Image().At(0, 18)];
    private Node _heap = null!;
    private Image _empty = null!;
    private Image _plate = null!;
    private Label _amount = null!;
    private InputMissingHintView _hint = null!;

    /// <summary>Where a pile's amount stands beside its goods.</summary>
    public enum DisplayPosition
    {
        Top = 1,
        Bottom = 2,

        /// <summary>Where the template puts it.</summary>
        Custom = 3,
    }

    public ResourcePileViewModel Model { get; set; } = null!;

    /// <summary>
    /// Where the amount stands: a workstation's piles take turns, so that the amounts of neighbours do not stand in one line. An
    /// amount too wide for its plate drops a digit.
    /// </summary>
    public DisplayPosition AmountDisplayPosition { get; set; } = DisplayPosition.Top;

    public ResourceIconsService Icons { get; set; } = null!;

    public InputMissingHintView HintView => _hint;

    public static ResourcePileView Template() => Ui.Piece<ResourcePileView>(view => new Node(
        new Node(
            [
                Ui.Icon(out view._empty, IconSize).Faded(0.4f).Named("EmptyPile"),
                .. view._units.Reverse().Select(unit => unit.Sized(IconSize).Named("Goods")),
            ]).At(0, 10).As(out view._heap),
        new Image("floor/pile-plate") { Mode = ImageMode.NineSlice, Border = 14 }
            .With(new Face(new Edges(InkedRim, 0)))
            .High(40)
            .Pinned(Anchors.Center, 0, -24)
            .As(out view._plate)
            .Holding(Ui.Text(out view._amount, TextStyles.Inked(26) with { MinSize = Viewport.SmallestType })
                .Fill()
                .Margined(new Edges(PlateRim, 0, PlateRim, 2))),
        Ui.Nest(out view._hint, InputMissingHintView.Template())).High(96));

    protected override void Setup()
    {
        Node.Name = $"Pile{Model.Index + 1}";
        if (!Enum.IsDefined(AmountDisplayPosition))
        {
            throw new InvalidOperationException($"Unknown DisplayPosition of Recipe Pile View {Node.Name}");
        }

        Model.PileCount.Subscribe(Arrange).AddTo(Disposer);
        Model.Resource.Subscribe(ShowResource).AddTo(Disposer);
        Model.Amount.Subscribe(ShowAmount).AddTo(Disposer);
    }

    /// <summary>The amount as whole as it fits its plate at the smallest type: 88.8aa reads 89aa on a narrow plate.</summary>
    protected override void Localize()
    {
        var room = _plate.Width - (2 * PlateRim);
        for (var digits = 3; digits >= 1; digits--)
        {
            _amount.Text = LocalizationService.Amount(Model.Amount.Value, false, digits);
            if (_amount.LineWidth * _amount.Style.MinSize / _amount.Style.Size <= room)
            {
                return;
            }
        }
    }

    private void Arrange(int pileCount)
    {
        var width = Math.Min(WidestPile, RowWidth / Math.Max(1, pileCount));
        var scale = Math.Min(1, width / HeapWidth);
        SetActive(Model.IsVisible);
        var crowded = pileCount >= 4;
        (Node.Width, _plate.Width, _plate.X, _heap.X) = (width, width - 2, 0, 0);
        if (pileCount >= 3)
        {
            var place = Crowded(pileCount, Math.Min(Model.Index, pileCount - 1));
            var middle = (Math.Min(Model.Index, pileCount - 1) + 0.5f) * width;
            (_plate.Width, _plate.X, _heap.X) = (CrowdedPlate, place.Plate - middle, place.Heap - middle);
            scale = Math.Min(scale, place.Scale);
        }

        switch (AmountDisplayPosition)
        {
            case DisplayPosition.Top:
                scale = Math.Min(scale, LargestHeapUnderPlate);
                (_plate.Y, _heap.Y) = (PlateAboveY, PlateAboveY - HeapUnderPlateTop - (HeapTop * scale));
                break;
            case DisplayPosition.Bottom:
                (_plate.Y, _heap.Y) = (PlateBelowY, HeapY);
                break;
        }

        _heap.Scale = new Vector2(scale);
        var side = AmountDisplayPosition == DisplayPosition.Top ? 1 : -1;
        var awayFromPlate = -side;
        if (crowded)
        {
            // Small goods fade as one icon as wide as the heap, so that the marker stays smaller than they are; it leans to the
            // side that the goods keep to, clear of the neighbour's plate.
            (_empty.Width, _empty.Height) = (HeapWidth, HeapWidth);
            _hint.Node.Position = new Vector2(
                _heap.X - (side * CrowdedMarkerOnHeap.X * scale), _heap.Y + (awayFromPlate * CrowdedMarkerOnHeap.Y * scale));
        }
        else
        {
            (_empty.Width, _empty.Height) = (IconSize, IconSize);
            _hint.Node.Position = new Vector2(
                _heap.X + (MarkerOnHeap.X * scale), _heap.Y + (awayFromPlate * MarkerOnHeap.Y * scale));
        }

        Localize();
    }

    /// <summary>
    /// Where the plate and the goods of one of three or four piles stand, measured from the row's start, and how large the goods
    /// are. The plates take turns in two bands: the top band holds the plates of the first and third piles and the goods of the
    /// others, the bottom band the rest. The outer plates keep <see cref="EndGap"/> from the buttons at the row's ends, and the
    /// goods between two plates of one band shrink to the room that those leave.
    /// </summary>
    private static (float Plate, float Heap, float Scale) Crowded(int pileCount, int index)
    {
        const float Full = 1;
        if (pileCount == 3)
        {
            // Over the goods: the first plate, the middle pile's goods, the last plate. Under them: the outer piles' goods, each
            // under its own plate, and the middle plate between them.
            var (first, last, middle) = (EndGap + (CrowdedPlate / 2), RowWidth - EndGap - (CrowdedPlate / 2), RowWidth / 2);
            var between = (RowWidth - (2 * (EndGap + CrowdedPlate + GoodsGap))) / HeapWidth;
            return index switch
            {
                0 => (first, RowWidth / 6, Full),
                1 => (middle, middle, between),
                _ => (last, RowWidth * 5 / 6, Full),
            };
        }

        // Four piles: over the goods, the first plate, the second pile's goods, the third plate and the last pile's goods; under
        // them the same, from the row's other end.
        var goods = HeapWidth * CrowdedHeap;
        float[] top =
        [
            EndGap + (CrowdedPlate / 2),
            EndGap + CrowdedPlate + GoodsGap + (goods / 2),
            EndGap + CrowdedPlate + goods + (2 * GoodsGap) + (CrowdedPlate / 2),
            EndGap + (2 * CrowdedPlate) + goods + (3 * GoodsGap) + (goods / 2),
        ];
        var mirrored = 3 - index;
        return int.IsEvenInteger(index)
            ? (top[index], RowWidth - top[mirrored], CrowdedHeap)
            : (RowWidth - top[mirrored], top[index], CrowdedHeap);
    }

    private void ShowResource(Resource resource)
    {
        foreach (var image in _units.Append(_empty))
        {
            Icons.SubscribeToResource(image, resource);
        }
    }

    private void ShowAmount(double amount)
    {
        foreach (var (index, unit) in _units.Index())
        {
            unit.SetActive(index < amount);
        }

        _empty.SetActive(amount <= 0);
        Localize();
    }
}
