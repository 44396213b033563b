namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>A slot's numbered frame and, until the slot is bought, its covered machine in the dark.</summary>
public sealed class WorkstationTableView : AbstractView
{
    private Node _table = null!;
    private Node _socialAnchor = null!;
    private Image _machine = null!;
    private Image _cloth = null!;
    private Image _frame = null!;
    private Label _number = null!;

    /// <summary>
    /// How far into the room the slot's number hangs on the beam above it, in pixels: beside the cap of the frame's corner post, clear
    /// of the warehouse's lane, where the carts that walk or wait at the room's edge would cover it.
    /// </summary>
    private const float NumberLeft = 32;

    /// <summary>How far below the room's top, in pixels, the middle of the number plate hangs.</summary>
    private const float NumberDrop = 4;

    private static readonly Sprite NumberPlate = "floor/slot-plate";

    /// <summary>How far into the room, in pixels, the number plate reaches: what hangs across the room keeps beyond it.</summary>
    public static float NumberPlateReach => NumberLeft + (NumberPlate.Size.X / 2);

    /// <summary>
    /// How far over the room's top, in pixels, the number plate rises: the highest of the floor, above its beam, which a floor that
    /// is to show with its number keeps under the top bar.
    /// </summary>
    public static float NumberPlateRise => (NumberPlate.Size.Y / 2) - NumberDrop;

    /// <summary>
    /// How far the number plate's ink outline and bevel reach in from the sides of its picture, at the height of the figures, where
    /// the slanting sides of the hexagon come in.
    /// </summary>
    private static readonly Edges NumberPlateRim = new(16, 15, 17, 16);

    public FactoryVisualsConfig FactoryVisualsConfig { get; set; } = null!;

    public int SlotNumber { get; set; }

    /// <summary>
    /// Where the markers of friends who have got this far go, in pixels: under the slot's number, between the recipe above and the
    /// goods bay below, so that they stand inside the room, out of the lanes where the workers walk.
    /// </summary>
    public Node SocialAnchor => _socialAnchor;

    public static WorkstationTableView Template() => FloorUi.Room<WorkstationTableView>(Layers.Background, view =>
    [
        new Node(
            new Image().FromTopLeft(478, 96).As(out view._machine),
            new Image().FromTopLeft(380, 124).As(out view._cloth),
            new Box(Palette.Plum.Shade.WithAlpha(0.66f)).Fill()).Fill().As(out view._table),
        new Node(
            new Image().FromTopLeft(380, 152).As(out view._frame),
            new Image(NumberPlate).FromTopLeft(NumberLeft, NumberDrop).With(new Face(NumberPlateRim))
                .Holding(Ui.Text(out view._number, TextStyles.Inked(30)))).Fill().On(Layers.FloorFrames),
        new Node(new Node().FromTopLeft(52, 222).As(out view._socialAnchor)).Fill().On(Layers.FactoryUi),
    ]);

    public void HideTable() => _table.SetActive(false);

    protected override void Setup()
    {
        var segment = FactoryVisualsConfig.GetBackgroundSegmentForSlot(SlotNumber);
        _table.SetActive(true);
        (_machine.Sprite, _cloth.Sprite, _frame.Sprite) =
            (segment.WorkstationSprite, segment.WorkstationClothSprite, FactoryVisualsConfig.FrameImage);
        (_number.Text, _number.Color) = ($"{SlotNumber}", segment.SlotLabelColor);
    }
}
