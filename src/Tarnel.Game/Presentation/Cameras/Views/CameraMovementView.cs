using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Presentation.Cameras.Views;

/// <summary>Ties the factory camera to the pointer and to its model.</summary>
public sealed class CameraMovementView : AbstractView
{
    private FactoryScrollStrategy _strategy = null!;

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

    private Vector2 Top => new(0, Config.HighestPosY + ExtraTravel);

    protected override void Setup()
    {
        var (model, controller) = Movement;
        var lowest = Visuals.GetWorkstationYPos(Slots.MaxLevel) + Config.LowestOffsetY - ExtraTravel;
        _strategy = new FactoryScrollStrategy(GetComponent<Camera>(), lowest, Top.Y).AddTo(Disposer);
        _strategy.IsScrolling.Subscribe(Scrollable.UpdateIsScolling).AddTo(Disposer);
        _strategy.IsAtTop.Subscribe(controller.SetIsAtTop).AddTo(Disposer);
        _strategy.IsAtBottom.Subscribe(controller.SetIsAtBottom).AddTo(Disposer);
        model.CanScroll.Subscribe(_strategy.SetIsActive).AddTo(Disposer);
        ShelfRise?.Subscribe(rise => _strategy.LowestY = lowest - rise / Viewport.PixelsPerUnit).AddTo(Disposer);
        model.OnScrollToTop.Subscribe(_ => _strategy.ScrollTo(Top)).AddTo(Disposer);
        model.OnScrollToBottom.Subscribe(_ => _strategy.ScrollTo(Visuals.GetWorkstationLocation(Slots.FilledSlots.Value))).AddTo(Disposer);

        // The factory's build ends by putting the camera where the factory opens, long after this glide.
        _strategy.ScrollTo(Top);
    }
}
