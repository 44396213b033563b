/*
 * Fetches the figure for a warehouse or market transporter and connects its component views to the
 * models. The two public methods choose the template and the stream that tells whether there is
 * work, then leave the common wiring to SetupViews, which also adds the finished figure to the
 * crew's views.
 */
using Tarnel.Game.Presentation.Clicking.Init;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceFlows.Init;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Production.Transporters.Init;

/// <summary>Puts transporters in their lanes.</summary>
public sealed class TransporterViewFactory(
    SceneContext scene,
    TransporterConfig config,
    WorkStationConfig workstationConfig,
    VisualsForAllFactoriesConfig layout,
    ResourceFlowAnimationFactory flows,
    ClickingFactory clicking) : AbstractFactory(scene)
{
    /// <summary>
    /// The work stream emits true once and never changes, so a warehouse transporter counts as
    /// having work at all times.
    /// </summary>
    public void SetupWarehouseTransporterViews(Transporter transporter, TransporterCrew crew) =>
        SetupViews(GetView(TransporterView.WarehouseTemplate), "WarehouseTransporter", transporter, crew, Observable.Return(true));

    public void SetupMarketTransporterViews(Transporter transporter, TransporterCrew crew)
    {
        var figure = GetView(TransporterView.MarketTemplate);
        figure.AnimatorView.Load = Sprite.Of("characters/carts/cash-", crew.Floor.Factory);
        // Work for the whole market crew is judged by the cash at the workstation that
        // GetWorkstation(1) returns. The comparison is strict: 1 gives false, 1.5 gives true.
        SetupViews(
            figure, "MarketTransporter", transporter, crew, crew.Slots.GetWorkstation(1).SellStorageModel.Cash.Select(cash => cash > 1));

        // The cash on a market cart is written in its factory's cash colour, as in the cash boxes it collects from.
        figure.StorageView.Amount.Color = layout.GetCashColor(crew.Floor.Factory);
    }

    private void SetupViews(TransporterView figure, string kind, Transporter transporter, TransporterCrew crew, IObservable<bool> hasWork)
    {
        // Place indexes start at zero and names at one, so index 0 gives "WarehouseTransporter1".
        figure.Node.Name = $"{kind}{transporter.Place.Index + 1}";
        SetupView(figure, view => (view.HighlightVisibleModels, view.Frame) = (crew.Panels, crew.Frame));
        SetupView(
            figure.GetComponent<MoveView>(),
            view => (view.Transporter, view.Layout, view.Config, view.Line) = (transporter, layout, config, crew.Line));
        SetupView(figure.AnimatorView, view => (view.Transporter, view.HasWork) = (transporter, hasWork));
        SetupView(figure.StorageView, view => (view.Transporter, view.Factory) = (transporter, crew.Floor.Factory));
        SetupView(figure.SparksView, view => view.ScrollableModel = crew.Floor.Scrolling);
        // The load view gets the figure's own MoveView, the same component that was set up above
        // with the lane's line.
        SetupView(figure.LoadView, view =>
        {
            (view.Transporter, view.Move, view.Layout, view.Workstation) =
                (transporter, figure.GetComponent<MoveView>(), layout, workstationConfig);
            view.Flow = flows.CreateResourceFlowAnimationTriggerController(crew.Floor.ResourceFlows);
        });
        clicking.SetupButtonView(figure.Button, transporter.StateMachine, transporter.StateModel);
        crew.Views.Add(figure);
    }
}
