using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>The stream of goods or cash between a cart and whatever it loads from or unloads to.</summary>
public sealed class LoadView : AbstractView
{
    /// <summary>
    /// From a cart that waits at the warehouse or the market up into the building, behind its door: straight up, so that the goods and
    /// coins of every cart in a queue there stay in the lane, away from the levels and floor numbers beside it.
    /// </summary>
    private static readonly Vector2 Building = new(0, 90);

    /// <summary>From the middle of a floor's cash box to its side at the lane, so that coins flying to a cart miss its amount.</summary>
    private static readonly Vector2 CashBoxSide = new(0.64f, 0);

    private Node _counterpart = null!;

    public Transporter Transporter { get; set; } = null!;

    public MoveView Move { get; set; } = null!;

    public ResourceFlowAnimationTriggerViewController Flow { get; set; } = null!;

    public VisualsForAllFactoriesConfig Layout { get; set; } = null!;

    public WorkStationConfig Workstation { get; set; } = null!;

    public static LoadView Template() => Ui.Piece<LoadView>(view => new Node(new Node().As(out view._counterpart)));

    protected override void Setup() => Transporter.StateModel.State.Subscribe(HandleState).AddTo(Disposer);

    private void HandleState(TransporterState state)
    {
        // A step lasts its load time and the next state follows at once, so its stream ends with it.
        if (Flow.IsEnabled)
        {
            Flow.Disable();
        }

        if (state is TransporterState.Idle or TransporterState.Walking or TransporterState.Return || Transporter.Model.LoadTime.Value <= 0)
        {
            return;
        }

        PlaceCounterpart(state);
        var isLoading = state is TransporterState.LoadAtStart or TransporterState.LoadAtWorkstation;
        var route = isLoading
            ? new ResourceFlowRoute(_counterpart, Node, FollowsTarget: true, Layers.CartLoads)
            : new ResourceFlowRoute(Node, _counterpart, Layer: Layers.CartLoads);
        if (Transporter.Model is WarehouseTransporterModel warehouse)
        {
            Flow.EnableWithResourceList(route, warehouse.LoadResources);
        }
        else
        {
            Flow.EnableWithMoney(route);
        }
    }

    private void PlaceCounterpart(TransporterState state)
    {
        if (Transporter.Model.Slot.Value == 0)
        {
            _counterpart.Position = Building;
            return;
        }

        // Coins and goods at a floor's edge by the lane come to one who stands down the lane in the queue there from beside him, across
        // the rail, as they come to the head of the queue from the floor: from the floor itself they would run down the rail past the
        // floors between. Goods for a floor's machines go into the floor.
        _counterpart.WorldPosition = Layout.GetWorkstationLocation(Transporter.Model.Slot.Value) + (Transporter.Model, state) switch
        {
            (WarehouseTransporterModel, TransporterState.LoadAtWorkstation) => Workstation.ReimportOutputPosOffset + Move.FromPlace,
            (WarehouseTransporterModel, _) => Workstation.InputOffset,
            _ => Workstation.SellOutputPosOffset + CashBoxSide + Move.FromPlace,
        };
    }
}
