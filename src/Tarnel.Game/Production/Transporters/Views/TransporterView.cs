using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>A transporter in its lane. While one of its building's panels is open, it stays lit above the dimming.</summary>
public sealed class TransporterView : AbstractView, IUpdatable
{
    private const float LaneX = 4.64f;

    /// <summary>
    /// Where a transporter waits at the warehouse or the market: before its door, as high as the lane reaches with the hat of the
    /// first of its queue clear of the sign above.
    /// </summary>
    private const float HomeY = 5.38f;
    private const float FeetY = -54;

    /// <summary>
    /// How far from the middle of its lane goods and coins leave and reach a cart: at its side toward the floors, so that they cross no
    /// amount on a cart that walks past. Beside the warehouse's lane stand the floors' numbers, which they must miss too.
    /// </summary>
    private const float WarehouseLoadSide = 48;

    private const float MarketLoadSide = 72;
    private const float BottomBarHeight = HudView.BarHeight + HudView.ShelfHeight;

    /// <summary>How far above his tap area the crown of a worker's hat reaches, in world units.</summary>
    private const float HatAbove = 0.14f;

    /// <summary>How far inside the box of the amount on a cart its figures begin, above and below, in world units.</summary>
    private const float AmountInset = 0.08f;

    /// <summary>
    /// How far from a worker drawn in front of it the figures on a cart begin to fade, in world units: they are gone as they reach
    /// him. Those of a queue stand further apart.
    /// </summary>
    private const float FadeReach = 0.1f;

    /// <summary>How much of his height one who walks past another may meet him by and show whole: the foot of his cart.</summary>
    private const float PassTouch = 0.08f;

    /// <summary>
    /// How much further one who walks past another comes behind him as he fades away, in world units: he is gone well before the two
    /// would read as piled up.
    /// </summary>
    private const float PassReach = 0.1f;

    /// <summary>How far, in pixels of the view, the amount on a cart keeps from the edges of the bars and trays over the lane.</summary>
    private const float FrameClearance = 8;

    /// <summary>
    /// How far up his cart the amount on it may ride to stay clear of the trays and the bottom bar as he walks down under them: to
    /// the rim of his load.
    /// </summary>
    private const float MostAmountLift = 64;

    private static readonly Vector2 AmountPlace = new(0, FeetY + TransporterAnimatorView.LoadBarY);

    /// <summary>How finely, and from how opaque, the pictures of a worker are read for where he is drawn.</summary>
    private const int InkBands = 64;

    private const float InkOpacity = 0.5f;

    // Over the dimming of a panel that is his, as under it: his glow behind him, for on his own layer it would be drawn over him,
    // and the amount on his cart in front.
    private static readonly Layer GlowAboveFader = Layer.World(Layers.Fader.Order + 1);
    private static readonly Layer AboveFader = Layer.World(Layers.Fader.Order + 2);
    private static readonly Layer AmountsAboveFader = Layer.World(Layers.Fader.Order + 3);

    private Button _send = null!;
    private TransporterAnimatorView _animator = null!;
    private TransporterStorageView _storage = null!;
    private LoadView _load = null!;
    private ButtonParticleView _sparks = null!;

    // How far inside his tap area the worker and his cart are drawn in the skin that he wears: the foot of his cart above its foot,
    // the crown of his hat below its top. Read from his pictures, and again as he changes his skin.
    private (string Skin, float Foot, float Crown)? _inked;

    public IReadOnlyList<VisibleModel> HighlightVisibleModels { get; set; } = [];

    /// <summary>The bars and the shelf's trays over the factory, under which he walks but the amount on his cart never goes.</summary>
    public HudView? Frame { get; set; }

    public Button Button => _send;

    public TransporterAnimatorView AnimatorView => _animator;

    public TransporterStorageView StorageView => _storage;

    public LoadView LoadView => _load;

    public ButtonParticleView SparksView => _sparks;

    public static TransporterView WarehouseTemplate() => Template("Warehouse", -LaneX, WarehouseLoadSide, Skin.Warehouse);

    public static TransporterView MarketTemplate() => Template("Market", LaneX, -MarketLoadSide, Skin.Market);

    public void Update(float deltaSeconds)
    {
        // One that walks under the bottom bar stays behind the dimming: lit, he would be drawn over the bar.
        var isLit = IsPanelOpen() && _send.ScreenRect.Min.Y > BottomBarHeight;
        // Those who stand are drawn in front of those who walk by, amounts and all, so that nobody who waits or loads has his face
        // hidden by one passing, nor by the amount of one. What each cart that walks carries shows over the carts that walk in front
        // of it.
        var isWalking = _animator.Transporter.StateModel.State.Value is TransporterState.Walking or TransporterState.Return;
        Node.Layer = isLit ? AboveFader : isWalking ? Layers.FactoryUi : Layers.StandingCarts;
        _storage.Node.Layer = _animator.Bar.Layer = isLit ? AmountsAboveFader : isWalking ? Layers.CartAmounts : null;
        _animator.IdleHint.Layer = isLit ? GlowAboveFader : Layers.CartGlows;

        // One that is away must not swallow the tap meant for one that waits behind it.
        Node.ReceivesPointer = _send.Interactable && !isLit;
    }

    // Asked every frame, so the list is walked by hand.
    private bool IsPanelOpen()
    {
        for (var i = 0; i < HighlightVisibleModels.Count; i++)
        {
            if (HighlightVisibleModels[i].Visible.Value)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Keeps the amount on his cart clear of the frame over the lane, and returns how much of it may show. As he walks down under the
    /// shelf's trays or the bottom bar, it rides up his cart, so that it stays whole above them while his load shows; once it has
    /// come to the rim of his load, it fades as he goes on, and is gone before the tray reaches it. Under the top bar, which his hat
    /// reaches first, it fades likewise before the bar reaches it.
    /// </summary>
    public float KeepAmountInFrame()
    {
        var amount = _storage.Amount;
        _storage.Node.Position = AmountPlace;
        if (Frame is null || !amount.IsActiveInHierarchy || amount.TextScreenRect is not { Width: > 0, Height: > 0 } ink)
        {
            return 1;
        }

        var (top, bottom, bubbles, rail) = Frame.Covers;
        var floor = MathF.Max(MathF.Max(Above(bottom, ink), Above(bubbles, ink)), Above(rail, ink));
        var ceiling = top.IsEmpty ? float.PositiveInfinity : top.Min.Y;
        var pixels = amount.ScreenRect.Height / MathF.Max(amount.Size.Y, 1);
        var low = floor + FrameClearance - ink.Min.Y;
        var lift = Math.Clamp(low, 0, MostAmountLift * pixels);
        _storage.Node.Position = AmountPlace + new Vector2(0, lift / pixels);
        var under = MathF.Max(low - lift, ink.Max.Y + lift + FrameClearance - ceiling);
        return Math.Clamp(1 - under / FrameClearance, 0, 1);

        // How high a part of the frame stands where the amount is, across the lane.
        static float Above(Rect cover, Rect ink) =>
            !cover.IsEmpty && cover.Max.X > ink.Min.X && cover.Min.X < ink.Max.X ? cover.Max.Y : float.NegativeInfinity;
    }

    /// <summary>
    /// How much of the amount on his cart may show with <paramref name="front"/>, one of the lane drawn after him: all of it clear of
    /// the other, or of one drawn behind it, and less as it comes behind him, so that it is gone before any part of it is cut off.
    /// </summary>
    public float AmountShownWith(TransporterView front)
    {
        if (!front.Node.IsActiveInHierarchy || front.Node.Layer!.Order < (_storage.Node.Layer ?? Node.Layer)!.Order)
        {
            return 1;
        }

        var (amount, body) = (_storage.Amount.WorldRect.Shrink(new Edges(0, AmountInset)), front._send.WorldRect);
        body = new Rect(body.Min, body.Max + new Vector2(0, HatAbove));
        var gap = MathF.Max(MathF.Max(amount.Min.X - body.Max.X, body.Min.X - amount.Max.X),
            MathF.Max(amount.Min.Y - body.Max.Y, body.Min.Y - amount.Max.Y));
        return Math.Clamp(gap / FadeReach, 0, 1);
    }

    /// <summary>
    /// How much of him may show as he passes behind <paramref name="front"/>, one of the lane drawn after him: all of him while no more
    /// of the two, as they are drawn, meets than the foot of a cart, and less as he comes further behind him, so that he is gone
    /// before he reads as piled on him; he shows again as he comes out on the other side.
    /// </summary>
    public float ShownBehind(TransporterView front)
    {
        if (!front.Node.IsActiveInHierarchy || front.Node.Layer!.Order < Node.Layer!.Order)
        {
            return 1;
        }

        var (mine, theirs) = (Drawn(), front.Drawn());
        if (mine.Min.X >= theirs.Max.X || theirs.Min.X >= mine.Max.X)
        {
            return 1;
        }

        var met = MathF.Min(mine.Max.Y, theirs.Max.Y) - MathF.Max(mine.Min.Y, theirs.Min.Y);
        return Math.Clamp((PassTouch * mine.Height + PassReach - met) / PassReach, 0, 1);
    }

    /// <summary>
    /// Where he and his cart are drawn, in the world: as wide as his tap area, from the foot of his cart to the crown of his hat. His
    /// tap area reaches above his hat, the more so under a cap than under a beanie.
    /// </summary>
    private Rect Drawn()
    {
        var tap = _send.WorldRect;
        if (_inked?.Skin != _animator.Skin)
        {
            // Without pictures on him yet, he is taken as his tap area until he changes his skin.
            _inked = InkOf(_animator.Figure, tap) is var (inkFoot, inkCrown) ? (_animator.Skin, inkFoot, inkCrown) : (_animator.Skin, 0, 0);
        }

        var (_, foot, crown) = _inked.Value;
        return new Rect(new Vector2(tap.Min.X, tap.Min.Y + foot), new Vector2(tap.Max.X, tap.Max.Y - crown));
    }

    /// <summary>
    /// How far inside <paramref name="tap"/> the figure is drawn, as far as it hides what lies behind, in its resting pose; nothing
    /// while it wears no pictures yet.
    /// </summary>
    private static (float Foot, float Crown)? InkOf(Skeleton figure, Rect tap)
    {
        var pose = new Pose(figure.Rig);
        pose.Set(null, 0);
        var (foot, crown) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var slot = 0; slot < figure.Rig.Slots.Count; slot++)
        {
            var sprite = figure.GetAttachment(figure.Rig.Slots[slot].Name);
            if (sprite.IsNone)
            {
                continue;
            }

            var toWorld = pose.TransformOf(slot) * figure.LocalToWorld;
            foreach (var (top, bottom, left, right) in sprite.Silhouette(InkBands, InkOpacity))
            {
                // The picture's rows run down from its top; the figure's parts are placed with y up.
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(left - 0.5f, 0.5f - top), new(right - 0.5f, 0.5f - top),
                    new(left - 0.5f, 0.5f - bottom), new(right - 0.5f, 0.5f - bottom)])
                {
                    var y = Vector2.Transform(corner * sprite.Size, toWorld).Y;
                    (foot, crown) = (MathF.Min(foot, y), MathF.Max(crown, y));
                }
            }
        }

        return foot < crown ? (foot - tap.Min.Y, tap.Max.Y - crown) : null;
    }

    private static TransporterView Template(string kind, float laneX, float loadX, Ramp ramp)
    {
        var sparks = FloorUi.Sparks();
        var transporter = Ui.World<TransporterView>(Layers.FactoryUi, 156, 256, view =>
        [
            Ui.Nest(out view._animator, TransporterAnimatorView.Template(kind, ramp)).At(0, FeetY),
            Ui.Nest(out view._storage, TransporterStorageView.Template()).At(0, FeetY + TransporterAnimatorView.LoadBarY),
            Ui.Nest(out view._load, LoadView.Template()).At(loadX, FeetY),
            Ui.TapArea(out view._send).Fill(),
            sparks,
        ]);
        transporter._sparks =
            transporter.Node.At(laneX, HomeY).With(new MoveView()).Attach(new ButtonParticleView(transporter._send, sparks));
        return transporter;
    }
}
