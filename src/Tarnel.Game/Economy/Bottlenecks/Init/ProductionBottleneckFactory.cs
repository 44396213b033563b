/*
 * Wires the bottleneck feature together in two steps. The first method builds the model and the
 * controller that writes to it; its bundle is then passed to the second, which builds one panel
 * with the overview and two buttons that open it. The overview gets only the model, while the
 * buttons get the controller, so a click triggers the calculation and the overview follows the
 * model.
 */
using Tarnel.Game.Economy.Bottlenecks.Views;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Economy.Bottlenecks.Init;

/// <summary>Builds the production overview and its two buttons.</summary>
[LogCategory("ProductionBottleneck")]
public sealed class ProductionBottleneckFactory(
    SceneContext scene,
    ProductionBottleneckConfig config,
    IResourceData resources,
    ResourceIconsService icons,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    ILogger logger) : AbstractFactory(scene)
{
    public McBundle<ProductionBottleneckModel, ProductionBottleneckController> CreateProductionBottleneckMcBundle(SlotsModel slots)
    {
        var model = Own(new ProductionBottleneckModel());
        // The controller receives the live FilledSlots property and not a number, so it follows
        // slots that are filled later.
        return new(model, Own(new ProductionBottleneckController(model, resources, slots.FilledSlots, logger)));
    }

    public void CreateProductionBottleneckPanelAndButton(
        McBundle<ProductionBottleneckModel, ProductionBottleneckController> bottleneck,
        AbstractManagerModel marketManager,
        Node yardAnchor,
        Node hudSlot,
        Factory factory)
    {
        var panel = panels.CreatePanel(useDarkFader: true);
        var overview = SetupView(
            ProductionBottleneckView.Template,
            view => (view.Model, view.Config, view.Icons, view.Factory) = (bottleneck.Model, config, icons, factory));
        panelHelper.SetupStandingPanel(overview, panel);
        SetupButton(OpenProductionBottleneckView.YardTemplate, yardAnchor);
        SetupButton(OpenProductionBottleneckView.HudTemplate, hudSlot);

        // Both buttons share the panel and the controller, and differ only in template and parent.
        void SetupButton(Func<OpenProductionBottleneckView> template, Node parent) => SetupView(template, view =>
        {
            view.SetParent(parent);
            (view.MarketManager, view.Controller) = (marketManager, bottleneck.Controller);
            // This adds the opening of the panel to the button; the view's own Setup adds the
            // recalculation to the same clicks.
            panelHelper.SetupOpenButton(view.Button, panel);
        });
    }
}
