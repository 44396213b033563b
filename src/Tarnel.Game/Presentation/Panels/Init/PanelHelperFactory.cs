using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels.Views;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Factories.Events;

namespace Tarnel.Game.Presentation.Panels.Init;

/// <summary>
/// Ties the view of a panel, and the buttons that open and close it, to its controller. Panels lie on the layers of the screen,
/// not in the factory, so each opens in view wherever the camera stands, and stays there while the camera moves.
/// </summary>
public sealed class PanelHelperFactory(SceneContext scene, PanelSystemModel panelSystem, ScrollableModel scrollable)
    : AbstractFactory(scene)
{
    /// <summary>
    /// Shows the view while the controller is open, springing up, and makes its cross and the given buttons close it.
    /// </summary>
    public TView SetupPanel<TView>(TView view, VisibleController controller, params Button[] closingButtons)
        where TView : Behaviour
    {
        SetupPanelAppearAnimationViews(view.Node, controller.Model);
        return SetupStandingPanel(view, controller, closingButtons);
    }

    /// <summary>
    /// As <see cref="SetupPanel{TView}"/>, for a panel that stands at once when it opens: those of the factory's buildings and floors
    /// (their levels, managers, imports and recipes), which the player opens again and again while he works, and the dialogs of
    /// the factory's own buttons (settings, language, research, ad campaign, idle cash and its doubling, rating, like-us). Panels
    /// that bring news or a reward spring up.
    /// </summary>
    public TView SetupStandingPanel<TView>(TView view, VisibleController controller, params Button[] closingButtons)
        where TView : Behaviour
    {
        // The parts are attached as they are wired, so no template can lack one.
        SetupView(view.Node.GetOrAttach<VisibleView>(), visible => visible.Controller = controller);
        foreach (var button in CrossesOf(view.Node).Union(closingButtons))
        {
            SetupCloseButton(button, controller);
        }

        return view;
    }

    public void SetupOpenButton(Button button, IVisibleController controller, bool blockedByOpenPanels = false) =>
        SetupView(button.GetOrAttach<OpenVisibleView>(), view =>
        {
            (view.EventBus, view.PanelSystem, view.Scrollable) = (EventBus, panelSystem, scrollable);
            (view.Controller, view.IsBlockedByOpenPanels) = (controller, blockedByOpenPanels);
        });

    /// <summary>A tap on the button opens the panel without the panel sound, for buttons inside a panel that lead on to another.</summary>
    public void SetupQuietOpenButton(Button button, IVisibleController controller) =>
        Own(button.Clicks.Subscribe(_ => controller.Open()));

    public void SetupCloseButton(Button button, IVisibleController controller) =>
        SetupCloseButton(button, () => controller.Close(CloseSource.UiInteraction));

    /// <summary>The button leaves the panel for the one that led to it. Call this after <see cref="SetupPanel{TView}"/>.</summary>
    public void SetupReturnButton(Button button, ReturnablePanelController controller) =>
        SetupCloseButton(button, controller.CloseAndReturn);

    public void SetupCloseButton(Button button, Action close) =>
        SetupView(button.GetOrAttach<CloseVisibleView>(), view => (view.EventBus, view.Close) = (EventBus, close));

    /// <summary>Dims a panel that fills the screen while others lie on it. Call this once all its parts are in.</summary>
    public void SetupShade(Node screen, VisibleController controller) =>
        SetupView(PanelShadeView.Template, view => (view.Controller, view.PanelSystem, view.EventBus) = (controller, panelSystem, EventBus))
            .SetParent(screen);

    /// <summary>A pooled list forgets how far it was scrolled in the last factory.</summary>
    public void SetupScrollReset(ScrollArea list, bool toBottom = false) =>
        Own(EventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => list.Offset = toBottom ? list.MaxOffset : 0));

    /// <summary>Lets every frame of the panel, or the part of a screen meant to, spring up whenever the panel opens.</summary>
    public void SetupPanelAppearAnimationViews(Node panel, VisibleModel model)
    {
        foreach (var target in PanelAppearAnimationView.TargetsWithin(panel))
        {
            SetupView(target.GetOrAttach<PanelAppearAnimationView>(), view => view.VisibleModel = model);
        }
    }

    // A child on a layer of its own is another panel, with its own controller.
    private static IEnumerable<Button> CrossesOf(Node node) =>
        PanelFrame.Outermost(node, static node => node is Button { Name: nameof(Ui.Close) } cross ? cross : null);
}
