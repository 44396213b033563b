/*
 * Shows the worker chosen on the assignment panel beside the factory where it is busy, with a
 * button that moves it. The controller sets WorkerToMove and opens the panel; this view redraws
 * from that value and hands the answer back through ConfirmMove.
 */
using Tarnel.Game.Presentation.FactoryVisuals;

namespace Tarnel.Game.SuperWorkers.Assignments.Views;

/// <summary>Says where a worker is busy, and asks whether to move it anyway.</summary>
public sealed class SuperWorkerAssignedPanelView : RedrawnView
{
    private Node _avatarAnchor = null!;
    private Image _factory = null!;
    private Label _description = null!;
    private SkinButton _assign = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public SuperWorkerAssignmentPanelController Controller { get; set; } = null!;

    /// <summary>
    /// The worker's card is not part of the template; the panel factory puts it on this anchor
    /// after the view is set up.
    /// </summary>
    public Node AvatarAnchor => _avatarAnchor;

    public static SuperWorkerAssignedPanelView Template() => Ui.Dialog<SuperWorkerAssignedPanelView>(view =>
    [
        Ui.Title(LocalizationService.AlreadyAssigned),
        Ui.Close(out _),
        Ui.Picture(
            400,
            Ui.Row(Ui.Overlay().As(out view._avatarAnchor), Ui.Icon("icons/arrow-right", 96), Ui.Icon(out view._factory, 340))
                .Spaced(32)
                .Fill()),
        Ui.Body(out view._description),
        Ui.Heading(LocalizationService.AssignAnyway).Wrapping(),
        Ui.Button(out view._assign, Skin.Confirm, LocalizationService.Assign).Main().Centered(),
    ]);

    protected override void Setup()
    {
        // The panel is built once and reused, so its content has to follow the worker in question.
        RedrawOn(Controller.WorkerToMove);
        _assign.Clicks.Subscribe(_ => Controller.ConfirmMove()).AddTo(Disposer);
    }

    protected override void Redraw()
    {
        // There is no worker before the first question, and no workplace if the worker has been
        // freed meanwhile. In both cases the picture and text stay as they were.
        if (Controller.WorkerToMove.Value is { } worker && Controller.Model.WorkplaceOf(worker) is { } place)
        {
            // Factory and slot come from the place where the worker is now, not from the
            // workstation to be staffed.
            _factory.Sprite = Visuals.GetFactoryImage(place.Factory);
            _description.Text = LocalizationService.AlreadyAssignedDescription(worker.Id, place.Factory, place.Workstation);
        }
    }
}
