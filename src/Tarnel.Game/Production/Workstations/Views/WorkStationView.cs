using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Levels.Views;
using Tarnel.Game.Production.Managers.Views;
using Tarnel.Game.Production.Outputs.Views;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Production.Workstations.Views;

/// <summary>One filled floor: the machine, its piles and boxes, and the buttons around them.</summary>
public sealed class WorkStationView : AbstractView
{
    /// <summary>No recipe has more inputs than this.</summary>
    public const int InputCapacity = 4;

    private const float WaitingSeatScale = 0.64f;

    /// <summary>From the manager's place to past the right end of the belt, under the level button, clear of both.</summary>
    private static readonly Vector2 WaitingSeatOffset = new(540, -100);

    private Button _details = null!;
    private SkinButton _recipe = null!;
    private ActiveRecipeView _activeRecipe = null!;
    private Node _superWorkerSeat = null!;
    private Node _superWorkerAbility = null!;
    private ProductionView _production = null!;
    private ChooseOutputStorageView _output = null!;
    private ManagerView _manager = null!;
    private MultiLevelView _level = null!;

    public int SlotNumber { get; set; }

    public IObservable<bool> HasManager { get; set; } = null!;

    /// <summary>Opens the level panel on a tap and shows the tooltip on a long press.</summary>
    public Button ForceTouchButton => _details;

    public SkinButton RecipeButton => _recipe;

    public ActiveRecipeView ActiveRecipeView => _activeRecipe;

    /// <summary>Room for a button of 100 by 108 over the manager's portrait. It stands aside until the manager is hired.</summary>
    public Node SuperWorkerSeat => _superWorkerSeat;

    /// <summary>The middle of the manager's place.</summary>
    public Node SuperWorkerAbilityParent => _superWorkerAbility;

    public ProductionView ProductionView => _production;

    public ChooseOutputStorageView ChooseOutputView => _output;

    public ManagerView ManagerView => _manager;

    public MultiLevelView LevelView => _level;

    /// <summary>The floor's whole rectangle; the view's own node is only its middle.</summary>
    public Node Room => Node.Children[0];

    public IReadOnlyList<ResourcePileView> Piles { get; } =
        [.. Enumerable.Range(0, InputCapacity).Select(_ => ResourcePileView.Template())];

    public static WorkStationView Template() => FloorUi.Room<WorkStationView>(Layers.Factory, view =>
    [
        Ui.TapArea(out view._details).Sized(352, 216).FromTopLeft(412, 124),
        Ui.Nest(out view._production, ProductionView.Template()),
        new Row(view.Piles.Select(pile => pile.Node)).Wide(ResourcePileView.RowWidth).FromTopLeft(380, 282).On(Layers.Piles),
        Ui.Nest(out view._output, ChooseOutputStorageView.Template()),
        new Node(Ui.CustomButton(out view._recipe, Skin.Plain, Ui.Nest(out view._activeRecipe, ActiveRecipeView.Template()))
                .Sized(100, 108).Holding(Ui.Icon("icons/swap", 48).InCorner()))
            .Sized(100, 108).FromTopLeft(72, 92).With(new GivesWay(view.IsAtSeat)),
        Ui.Nest(out view._manager, ManagerView.Portrait()).FromTopLeft(180, 92),
        new Node(new Node().As(out view._superWorkerAbility), new Node().As(out view._superWorkerSeat)).FromTopLeft(180, 92),
        Ui.Nest(out view._level, MultiLevelView.Template()).FromTopLeft(664, 92),
    ]);

    protected override void Setup()
    {
        Node.Name = $"Workstation{SlotNumber}";
        HasManager.Subscribe(PlaceSeat).AddTo(Disposer);
        var way = _recipe.Parent!.GetComponent<GivesWay>();
        Timers.EveryLateUpdate().Subscribe(_ => GiveWay(way)).AddTo(Disposer);
    }

    /// <summary>
    /// The recipe button steps aside for a tutorial arrow at the super worker's seat beside it, where every other way to the seat is
    /// taken, as on the first floor under the buildings' level buttons and managers, or on a floor just under the top bar: it fades
    /// out and takes no taps while the arrow points, and comes back once it goes.
    /// </summary>
    private void GiveWay(GivesWay way)
    {
        _recipe.Alpha = way.ShownOf(_recipe);
        _recipe.ReceivesPointer = !way.IsGivingWay(_recipe);
    }

    private bool IsAtSeat(Node target) => target.SelfAndAncestors().Contains(_superWorkerSeat);

    private void PlaceSeat(bool hasManager) => (_superWorkerSeat.Position, _superWorkerSeat.Scale) =
        hasManager ? (Vector2.Zero, Vector2.One) : (WaitingSeatOffset, new Vector2(WaitingSeatScale));
}
