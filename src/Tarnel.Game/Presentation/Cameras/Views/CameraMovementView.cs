using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Game.Presentation.Cameras.Views;

/// <summary>Ties the factory camera to the pointer and to its model.</summary>
public sealed class CameraMovementView : AbstractView
{
    /// <summary>How far the top may go up into the sky over the yard.</summary>
    private const float MaxRaising = 0.9f;

    /// <summary>How far the top may go down, hiding the tops of the roofs under the top bar.</summary>
    private const float MaxLowering = 0.2f;

    private FactoryScrollStrategy _strategy = null!;
    private ((Rect, Rect, Rect, Rect), int)? _settled;

    /// <summary>The bars and the shelf over the factory, whose edges the top of the scroll keeps off the buttons.</summary>
    public HudView? Frame { get; set; }

    /// <summary>What the camera shows, whose buttons the top of the scroll keeps clear of the frame.</summary>
    public Node? World { get; set; }

    public CameraMovementConfig Config { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public SlotsModel Slots { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    public McBundle<CameraMovementModel, CameraMovementController> Movement { get; set; } = null!;

    /// <summary>How far the shelf over the bottom bar stands above its usual height, which the camera may go further down by.</summary>
    public IReadOnlyReactiveProperty<float>? ShelfRise { get; set; }

    /// <summary>How much further the camera may go at either end, on a screen whose edges are covered.</summary>
    public float ExtraTravel { get; set; }

    /// <summary>Where a factory opens: a new game a little below the top, anything else at the top.</summary>
    public void ScrollToInitialPosition(Factory factory, int currentSlot) =>
        _strategy.JumpTo(factory == Factory.GeneralFactory && currentSlot < 2 ? Top with { Y = Top.Y - Config.InitialCameraYOffset } : Top);

    /// <summary>The highest the middle of the view goes, where the factory opens.</summary>
    public float TopY => _strategy.HighestY;

    private Vector2 Top => new(0, _strategy.HighestY);

    protected override void Setup()
    {
        var (model, controller) = Movement;
        var lowest = Visuals.GetWorkstationYPos(Slots.MaxLevel) + Config.LowestOffsetY - ExtraTravel;
        var camera = GetComponent<Camera>();
        _strategy = new FactoryScrollStrategy(camera, lowest, Config.HighestPosY + ExtraTravel).AddTo(Disposer);
        _strategy.IsScrolling.Subscribe(Scrollable.UpdateIsScolling).AddTo(Disposer);
        _strategy.IsAtTop.Subscribe(controller.SetIsAtTop).AddTo(Disposer);
        _strategy.IsAtBottom.Subscribe(controller.SetIsAtBottom).AddTo(Disposer);
        model.CanScroll.Subscribe(_strategy.SetIsActive).AddTo(Disposer);
        ShelfRise?.Subscribe(rise => _strategy.LowestY = lowest - rise / Viewport.PixelsPerUnit).AddTo(Disposer);
        if (Frame is not null)
        {
            Timers.EveryLateUpdate().Subscribe(_ => Settle(camera)).AddTo(Disposer);
        }

        model.OnScrollToTop.Subscribe(_ => _strategy.ScrollTo(Top)).AddTo(Disposer);
        model.OnScrollToBottom.Subscribe(_ => _strategy.ScrollTo(Visuals.GetWorkstationLocation(Slots.FilledSlots.Value))).AddTo(Disposer);

        // The factory's build ends by putting the camera where the factory opens, long after this glide.
        _strategy.ScrollTo(Top);
    }

    /// <summary>
    /// Settles the top of the scroll anew once the frame has moved or the factory has grown, while the factory rests there or when
    /// the frame changes, so that the top keeps still while nothing changes.
    /// </summary>
    private void Settle(Camera camera)
    {
        var frame = Frame!.Covers;
        var key = (frame, Slots.FilledSlots.Value);
        // The factory counts as moving after a glide until a press, though it rests.
        var isResting = camera.Y >= _strategy.HighestY - 0.001f && !_strategy.IsAutoScrolling;
        if (key == _settled || !isResting)
        {
            return;
        }

        _settled = key;
        List<Rect> covers = [.. ((Rect[])[frame.Top, frame.Bottom, frame.Bubbles, frame.Rail]).Where(rect => !rect.IsEmpty)];
        var units = camera.PixelsPerUnit > 0 ? camera.PixelsPerUnit : Viewport.PixelsPerUnit;
        var view = Viewport.Rect;
        var buttons = (World?.SelfAndDescendants() ?? [])
            .OfType<Button>()
            .Where(button => button is { IsActiveInHierarchy: true, InheritedAlpha: > 0, IsOnScreenLayer: false }
                && !button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null))
            .Select(button => button.ScreenRect)
            .Where(rect => !rect.IsEmpty)
            .ToList();
        var top = Config.HighestPosY + ExtraTravel;
        var best = (Move: 0f, Cut: int.MaxValue);
        const float step = 0.01f;
        for (var distance = 0f; distance <= MaxRaising + step / 2 && best.Cut > 0; distance += step)
        {
            foreach (var move in (float[])[distance, -distance])
            {
                if (move < -MaxLowering)
                {
                    continue;
                }

                // The camera going up by a unit takes what the factory shows a unit's pixels down the screen.
                var down = new Vector2(0, (camera.Y - top - move) * units);
                var cut = buttons.Count(rect => IsCut(rect.Offset(down).Intersect(view), covers));
                if (cut < best.Cut)
                {
                    best = (move, cut);
                }
            }
        }

        _strategy.HighestY = top + best.Move;
        _strategy.JumpTo(Top, force: true);
    }

    /// <summary>Whether something of the frame hides part of a button that is partly in view, though not all of it.</summary>
    private static bool IsCut(Rect shown, List<Rect> covers)
    {
        if (shown is not { Width: > 8, Height: > 8 })
        {
            return false;
        }

        foreach (var cover in covers)
        {
            var hidden = shown.Intersect(cover);
            if (hidden is { Width: > 8, Height: > 8 } && hidden != shown)
            {
                return true;
            }
        }

        return false;
    }
}
