using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Services;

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
}
