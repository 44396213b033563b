/*
 * Shows a workstation's seat as a button and opens the assignment panel for that workstation. The
 * picture follows the assignment model, not the tap: a tap only opens the panel, and a choice made
 * there comes back through the subscription in Setup. The same update dresses the figure at the
 * machine, so button and figure agree.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.SuperWorkers.Assignments.Views;

/// <summary>A workstation's super-worker button. It shows who works there, and dresses the figure at the machine to match.</summary>
public sealed class OpenSuperWorkerAssignmentPanelView : AbstractView
{
    private SkinButton _open = null!;
    private Image _face = null!;
    private Node _plus = null!;

    public SuperWorkerConfig Config { get; set; } = null!;

    public SuperWorkerBundleController Workers { get; set; } = null!;

    public WorkstationSuperWorkerAssignmentModel Assignment { get; set; } = null!;

    public Workstation Workstation { get; set; } = null!;

    public SuperWorkerAssignmentPanelController Panel { get; set; } = null!;

    public static OpenSuperWorkerAssignmentPanelView Template()
    {
        var seat = Ui.Piece<OpenSuperWorkerAssignmentPanelView>(
            view => Ui.CustomButton(out view._open, Skin.Plain, Ui.Icon(out view._face, 82))
                .Sized(100, 108)
                .Holding(FloorUi.PlusSign().As(out view._plus)));
        seat.Node.Name = nameof(SuperWorker);
        return seat;
    }

    protected override void Setup()
    {
        // The subscription delivers the present worker at once, which also makes the first
        // drawing.
        Assignment.AssignedSuperWorker.Subscribe(worker => Show(Workers.Find(worker))).AddTo(Disposer);
        // The product is read at the moment of the tap, so the panel judges workers by the recipe
        // active then, not the one active at setup.
        _open.Clicks.Subscribe(_ => Panel.Open(Workstation.Slot, Workstation.ActiveRecipeModel.GetOutputResource())).AddTo(Disposer);
    }

    private void Show(SuperWorkerBundle? worker)
    {
        _face.Sprite = worker is null ? "icons/vacant" : Config.GetSuperWorkerAvatar(worker.Id);
        _open.Skin = worker is null ? Skin.Plain : Config.GetRarityColor(worker.Model.Rarity);
        _plus.SetActive(worker is null);
        // An empty seat still needs a skin for its figure, so the one configured for None is
        // looked up.
        var skin = Config.GetSuperWorkerSkinName(worker?.Id ?? SuperWorker.None);
        // Only the figure of an empty seat varies by slot; a super worker looks the same at any
        // machine. The slot is lowered by one to give the variant number, so slot 3 asks for
        // variant 2.
        Workstation.View.ProductionView.Dress(worker is null ? SkinVariants.Of(skin, Workstation.Slot - 1) : skin);
    }
}
