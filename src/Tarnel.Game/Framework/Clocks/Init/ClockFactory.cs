using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Framework.Clocks.Init;

/// <summary>Hangs the wall clocks.</summary>
public sealed class ClockFactory(SceneContext scene, ClockConfig config, ITimeService time, FactoryVisualsService visuals)
    : AbstractFactory(scene)
{
    /// <param name="factory">The factory whose clocks they are.</param>
    /// <param name="modifiers">The permanent boosts that the clocks stand for.</param>
    /// <param name="wall">The building that the clocks hang on.</param>
    public List<ClockView> CreateClocks(Factory factory, SavedSalesModifiers modifiers, Node wall)
    {
        var model = Own(new ClockModel());
        Own(new ClockController(model, time));
        return
        [
            .. config.Clocks.Select(setting => SetupView(ClockView.Template, view =>
            {
                (view.Node.Name, view.Node.Position) = ($"{setting.SalesModifierName}Clock", setting.Position);
                (view.Model, view.Face, view.BlankColor) = (model, setting.Face, visuals.GetFactoryVisualsConfig(factory).BlankClockColor);
                view.Wall = wall;
                view.IsPurchased = modifiers.PermanentSalesModifiers[setting.SalesModifierName].OwnershipModel.IsPurchased;
            })),
        ];
    }
}
