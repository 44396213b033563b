using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels.Views;

namespace Tarnel.Game.Presentation.Panels.Init;

/// <summary>Makes things that open and close without counting as panels, such as banners.</summary>
public sealed class VisibleFactory(SceneContext scene, BackButtonService backButton) : AbstractFactory(scene)
{
    public VisibleModel CreateVisibleModel(bool stackable = true) => Own(new VisibleModel(stackable));

    public VisibleController CreateVisibleController(VisibleModel model) => Own(new VisibleController(model, backButton));

    public McBundle<VisibleModel, VisibleController> CreateVisibleMcBundle(bool stackable = true)
    {
        var model = CreateVisibleModel(stackable);
        return new(model, CreateVisibleController(model));
    }

    /// <summary>Shows the node exactly while the controller is open, standing at once: it does not spring up.</summary>
    public void SetupVisibleView(Node node, VisibleController controller) =>
        SetupView(node.GetOrAttach<VisibleView>(), view => view.Controller = controller);
}
