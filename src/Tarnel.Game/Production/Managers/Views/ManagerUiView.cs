/*
 * Shows a manager's portrait, instructions and price, with a button bound to the controller's hire
 * command. The click does not close the panel itself: the command changes the model, and the panel
 * closes when ManagerActive changes. The model, controller, panel, post and factory must be
 * assigned before Setup and Localize run.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Managers.Views;

/// <summary>Offers a manager for hire, and closes once that is done.</summary>
public sealed class ManagerUiView : AbstractView
{
    private Image _portrait = null!;
    private Label _instructions = null!;
    private SkinButton _hire = null!;

    public AbstractManagerModel Model { get; set; } = null!;

    public ManagerController Controller { get; set; } = null!;

    public PanelController Panel { get; set; } = null!;

    public ManagerPost Post { get; set; } = null!;

    public Factory Factory { get; set; }

    public Button HireButton => _hire;

    public static ManagerUiView Template()
    {
        var panel = Ui.Dialog<ManagerUiView>(view =>
        [
            Ui.Title(LocalizationService.HireManager),
            Ui.Close(out _),
            Ui.Picture(300, Ui.Spotlight(560, Ui.Icon(out view._portrait, 290).At(0, -8))),
            Ui.Body(out view._instructions),
            Ui.Button(out view._hire, Skin.Cash, LocalizationService.Hire).Main().Centered(),
        ]);
        panel.Node.Name = "ManagerPanel";
        return panel;
    }

    protected override void Setup()
    {
        _portrait.Sprite = Post.Portrait;
        _hire.Bind(Controller.BuyManagerCommand).AddTo(Disposer);
        // A subscription first receives the current value, which Skip(1) drops. Without it the
        // panel would be told to close during its own setup.
        Model.ManagerActive.Skip(1).Subscribe(_ => Panel.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // Place is a function, called anew each time, so the name is fetched together with the
        // text around it.
        _instructions.Text = LocalizationService.ManagerInstructions(Post.Place());
        _hire.Price = LocalizationService.CashAmount(Factory, Model.Cost, false);
    }
}
