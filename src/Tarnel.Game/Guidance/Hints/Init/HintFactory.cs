/*
 * A single panel serves all markers: CreateInputMissingPanel builds it once, and its caller passes
 * it to SetupInputMissingHint for each pile. There a controller writes the marker's model and the
 * pile's own HintView reads it, so the two meet only in that model. A tap on the marker turns the
 * shared panel to that pile.
 */
using Tarnel.Game.Guidance.Hints.Views;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Guidance.Hints.Init;

/// <summary>Makes the markers on input piles, and the one panel that explains them all.</summary>
public sealed class HintFactory(
    SceneContext scene,
    IResourceData resources,
    ResourceIconsService icons,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public InputMissingPanel CreateInputMissingPanel()
    {
        var panel = new InputMissingPanel(GetView(InputMissingUiView.Template), panels.CreatePanel());
        panel.View.Icons = icons;
        SetupView(panelHelper.SetupStandingPanel(panel.View, panel.Controller));
        return panel;
    }

    public void SetupInputMissingHint(ResourcePileView pile, Workstation workstation, SlotsController slots, InputMissingPanel panel)
    {
        var model = Own(new InputMissingHintViewModel());
        Own(new InputMissingHintViewController(model, pile.Model, slots, workstation.Slot, resources, EventBus));
        var hint = SetupView(pile.HintView, view => view.Model = model);
        // SetupOpenButton is told nothing of the pile, so this subscription alone decides what the
        // panel explains. Without it the panel would still show the pile it was last turned to.
        Own(hint.OpenButton.Clicks
            .Subscribe(_ => panel.View.Explain(pile.Model, workstation.ActiveRecipeModel)));
        panelHelper.SetupOpenButton(hint.OpenButton, panel.Controller);
    }
}
