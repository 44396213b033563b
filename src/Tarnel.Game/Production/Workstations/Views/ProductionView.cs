using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Production.Storages.Views;

namespace Tarnel.Game.Production.Workstations.Views;

/// <summary>The worker at the machine, the tap that starts a cycle, its progress, and the goods that move meanwhile.</summary>
public sealed class ProductionView : AbstractView
{
    private const float MinAnimationSpeed = 1;
    private const float MaxAnimationSpeed = 4;
    private const float SecondsPerBlow = 0.8f;
    private const float Squash = 0.04f;
    private const int SparksPerTap = 10;

    /// <summary>A cycle shorter than this shows no bar.</summary>
    private const double ShortestShownCycle = 0.001;

    private readonly Subject<string> _dressed = new();
    private SkeletalAnimator _worker = null!;
    private Image _machine = null!;
    private StorageView _inProduction = null!;
    private ProgressBar _progress = null!;
    private Image _progressFrame = null!;
    private Node _idleHint = null!;
    private Button _produce = null!;
    private ParticleEmitter _sparks = null!;
    private Node _piles = null!;
    private Node _beltMiddle = null!;
    private Tween? _pounding;

    public ProductionModel Model { get; set; } = null!;

    public ProductionController Controller { get; set; } = null!;

    public ProductionLine Line { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    public ResourceFlowAnimationTriggerViewController InputFlow { get; set; } = null!;

    public ResourceFlowAnimationTriggerViewController OutputFlow { get; set; } = null!;

    /// <summary>Where the goods that are passed on land: the reimport button, beside the box that keeps them.</summary>
    public Node OutputReimportStorageTransform { get; set; } = null!;

    /// <summary>Where the goods that are sold land: the sell button, beside the cash box.</summary>
    public Node OutputSellStorageTransform { get; set; } = null!;

    public Sprite Machine { get; set; }

    public Button ProductionButton => _produce;

    /// <summary>A super worker changes its skin through <see cref="Dress"/>.</summary>
    public SkeletalAnimator Worker => _worker;

    /// <summary>
    /// The skin of the worker at the machine, each time it is changed. It outlives each use of the view from the pool, and its
    /// subscribers end their subscriptions with their own views.
    /// </summary>
    public IObservable<string> Dressed => _dressed;

    public StorageView ProductionStorageView => _inProduction;

    public static ProductionView Template() => Ui.Piece<ProductionView>(view => new Node(
        // The idle hint is one picture, the machine's outline, which is its own shine: it glows brighter and fainter by turns.
        FloorUi.IdleHint("floor/idle-outline", Palette.Ember.Base).FromTopLeft(414, 116).Sized(372, 196).As(out view._idleHint),
        SkeletalAnimator.Figure(out view._worker, "character").Scaled(0.9f).FromTopLeft(302, 198),
        new Image("floor/conveyor").FromTopLeft(380, 204),
        new Node().Sized(572, 94).FromTopLeft(380, 189).With(new Landmark()).Named("Conveyor"),
        new Image().FromTopLeft(478, 192).Pivoted(Anchors.Bottom).As(out view._machine).With(new Landmark()).Named("Machine"),
        Ui.Nest(out view._inProduction, StorageView.Template()).FromTopLeft(478, 144),
        new Image("floor/progress-frame").FromTopLeft(380, 206).Named("ProgressFrame").As(out view._progressFrame)
            .Holding(Ui.Bar(out view._progress).Sized(260, 28)),
        // The goods leave from the belt above the floor's progress bar, which they would cross from its foot, and so above the
        // amounts that stand over their piles.
        new Node().FromTopLeft(380, 182).As(out view._piles),
        new Node().FromTopLeft(478, 166).As(out view._beltMiddle),
        Ui.TapArea(out view._produce).Sized(352, 216).FromTopLeft(412, 124),
        FloorUi.Sparks().FromTopLeft(400, 110).As(out view._sparks)).Fill());

    /// <summary>Puts the worker at the machine in another skin, and tells whoever pictures him.</summary>
    public void Dress(string skin)
    {
        _worker.SetSkin(skin);
        _dressed.OnNext(skin);
    }

    protected override void Setup()
    {
        _machine.Sprite = Machine;
        _progress.Stop();
        _progressFrame.SetActive(false);
        _produce.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ => Tap()).AddTo(Disposer);
        Model.CanInteract.Subscribe(canInteract => _produce.Interactable = canInteract).AddTo(Disposer);

        // With a manager there is nothing to tap for, and the tap goes through to the level panel's area behind.
        Line.Manager.ManagerActive.Subscribe(isManaged => _produce.ReceivesPointer = !isManaged).AddTo(Disposer);
        Line.Output.Model.UseSellOutput.Skip(1).Subscribe(_ => RedirectOutputFlow()).AddTo(Disposer);
        Line.Manager.ManagerActive.AsUnit().Merge(Line.Input.StorageModel.OnAmountChanged).Subscribe(_ => UpdateIdleHint())
            .AddTo(Disposer);

        // The goods move with every cycle; the worker does not stop for a cycle that ends and starts again within one frame.
        Model.IsProcessing.Subscribe(_ =>
        {
            UpdateFlows();
            UpdateIdleHint();
        }).AddTo(Disposer);
        Model.IsProcessing.LastPerFrame().DistinctUntilChanged().Subscribe(ShowWork).AddTo(Disposer);
        Model.CurrentProductionTime.Subscribe(ShowCycle).AddTo(Disposer);
    }

    protected override void OnSwitchFactory() => _pounding?.Kill();

    private void Tap()
    {
        Controller.Process();
        _sparks.Clear();
        _sparks.Emit(SparksPerTap);
        EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
    }

    private void UpdateIdleHint() =>
        _idleHint.SetActive(!Model.IsProcessing.Value && !Line.Manager.ManagerActive.Value && Line.Input.StorageModel.GetTotalAmount() > 0);

    private void ShowCycle(double seconds)
    {
        var haste = Model.IsProductionTimeBoosted.Value ? (float)Model.GetRelativeProductionTimeDifference() : 0;
        _worker.SetTimeScale(float.Lerp(MinAnimationSpeed, MaxAnimationSpeed, haste));
        _pounding?.Speed = _worker.Skeleton.TimeScale;
        if (seconds <= ShortestShownCycle)
        {
            _progress.Stop();
            return;
        }

        _progress.Run(seconds);
    }

    // Between cycles the bar is gone with its frame, and the belt shows bare; a managed line that starts its next cycle in the frame
    // that ends the last keeps its frame.
    private void ShowWork(bool isWorking)
    {
        _progressFrame.SetActive(isWorking);
        _worker.Play(isWorking ? "Working" : "Waiting");
        _pounding?.Kill();
        _machine.Scale = Vector2.One;
        _pounding = isWorking
            ? _machine.TweenScale(new Vector2(1 + Squash / 2, 1 - Squash), SecondsPerBlow / 2).WithEase(Ease.InCubic)
                .WithLoops(Tween.Forever, LoopType.Yoyo)
            : null;
        _pounding?.Speed = _worker.Skeleton.TimeScale;
    }

    private void UpdateFlows()
    {
        if (InputFlow.IsEnabled)
        {
            InputFlow.Disable();
        }

        if (OutputFlow.IsEnabled)
        {
            OutputFlow.Disable();
        }

        if (Model.IsProcessing.Value)
        {
            InputFlow.EnableWithResourceList(new(_piles, _inProduction.Node), Line.ActiveRecipe.ActiveRecipe.Value.Input);
            EnableOutputFlow();
        }
    }

    /// <summary>Sends the goods that leave the machine to the other side, if any are on their way.</summary>
    private void RedirectOutputFlow()
    {
        if (OutputFlow.IsEnabled)
        {
            OutputFlow.Disable();
            EnableOutputFlow();
        }
    }

    // No straight way from the machine down to the reimport button misses the amount over the first pile: the goods pass behind
    // the piles.
    private void EnableOutputFlow() => OutputFlow.EnableWithResource(
        new(
            _beltMiddle,
            Line.Output.Model.UseSellOutput.Value ? OutputSellStorageTransform : OutputReimportStorageTransform,
            Layer: Layers.OutgoingGoods),
        Line.ActiveRecipe.ActiveRecipe.Value.Output);
}
