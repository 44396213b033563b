using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Guidance.Barriers.Views;

/// <summary>The gloom and the clutter on the floors behind a barrier, which fade and fly off when it opens.</summary>
public sealed class BarrierUnlockAnimationView : AbstractView
{
    private const float FloorHeight = 336;
    private const int Floors = FactoryVisualsConfig.WorkstationsPerSegment;
    private const int PiecesPerFloor = 4;
    private const int ClutterKinds = 8;
    private const float GloomHeight = (Floors * FloorHeight) + FloorUi.StairsHeight;

    /// <summary>
    /// The fence and the tapes span the room between the floor numbers that hang at its left, and keep as far from its right side,
    /// a little short of the numbers, so that those stay whole over the gloom.
    /// </summary>
    private static readonly float FenceWidth = FloorUi.RoomWidth - (2 * (WorkstationTableView.NumberPlateReach + NumberClearance));

    private const float NumberClearance = 10;

    private Node _gloom = null!;
    private Node _fence = null!;

    public BarrierUnlockModel Model { get; set; } = null!;

    public BarrierUnlockAnimationConfig Config { get; set; } = null!;

    /// <summary>
    /// Whether the barrier closes the factory's last floors, under whose stairs the lanes and the wall run on over the ground: the
    /// gloom covers that too, so that the shade of the lanes goes on past the foot of the factory rather than end in a seam.
    /// </summary>
    public bool IsOverGround { get; set; }

    private IEnumerable<ClutterExplosionTweener> Clutter => Node.GetComponentsInChildren<ClutterExplosionTweener>();

    public static BarrierUnlockAnimationView Template() =>
        Ui.World<BarrierUnlockAnimationView>(Layers.FactoryUi, Viewport.Width, FloorHeight, view =>
    [
        new Box(Palette.Ink).Sized(Viewport.Width, GloomHeight).Anchored(Anchors.Top).As(out view._gloom),
        .. Enumerable.Range(0, Floors).Select(Heap),
        new Node([new Image("barriers/fence").Sized(FenceWidth, 120).At(0, 30), .. Enumerable.Range(1, Floors - 1).Select(Tape)])
            .Pinned(Anchors.Top)
            .As(out view._fence),
    ]);

    protected override void Setup()
    {
        _gloom.KillTweens();
        _gloom.Alpha = Config.OverlayAlpha;
        _gloom.Height = GloomHeight + (IsOverGround ? FloorUi.RoomHeight : 0);
        _fence.SetActive(true);
        foreach (var piece in Clutter)
        {
            piece.Setup();
        }

        if (Model.BarrierState.Value == BarrierState.Unlocked)
        {
            Hide();
            return;
        }

        SetActive(true);
        Model.BarrierState.Skip(1).Where(state => state == BarrierState.Unlocked).Subscribe(_ => Clear()).AddTo(Disposer);
    }

    /// <summary>One floor's pieces, thrown away from its middle. They differ from floor to floor by rule, not by chance.</summary>
    private static Node Heap(int floor) => new Node(Enumerable.Range(0, PiecesPerFloor).Select(place =>
        {
            var variety = floor * 3 + place * 5;
            return new Image($"barriers/clutter-{variety % ClutterKinds + 1}")
                .At((place - 1.5f) * 184 + (variety % 3 - 1) * 22, -52 - variety % 4 * 9)
                .With(new ClutterExplosionTweener());
        }))
        .At(0, -floor * FloorHeight);

    private static Image Tape(int floor) =>
        new Image("barriers/tape").Sized(FenceWidth, 48).At(0, -floor * FloorHeight - 64).Rotated(floor % 2 == 0 ? 3 : -3).Faded(0.8f);

    private void Clear()
    {
        _fence.SetActive(false);
        _gloom.TweenAlpha(0, Config.FadingDuration);
        foreach (var piece in Clutter)
        {
            piece.Animate(Config);
        }

        Timers.After(Seconds.ToSpan(Config.FadingDuration)).Subscribe(_ => Hide()).AddTo(Disposer);
    }

    /// <summary>Puts the barrier away, its gloom as dark again as the next barrier that this view is lent to starts.</summary>
    private void Hide()
    {
        SetActive(false);
        _gloom.KillTweens();
        _gloom.Alpha = Config.OverlayAlpha;
    }
}
