/*
 * Makes the fast-scroll view under a given parent and hands it the camera bundle, the panel state
 * and a stream that tells whether the factory is long.
 */
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Presentation.Cameras.Init;

/// <summary>Makes the fast-scroll buttons.</summary>
public sealed class FastScrollFactory(SceneContext scene, FastScrollConfig config, PanelSystemModel panelSystem) : AbstractFactory(scene)
{
    public FastScrollView SetupFastScrollView(
        Node parent, McBundle<CameraMovementModel, CameraMovementController> movement, SlotsModel slots) =>
        SetupView(FastScrollView.Template, view =>
        {
            view.SetParent(parent);
            (view.EventBus, view.PanelSystem, view.Movement) = (EventBus, panelSystem, movement);
            // Worked out anew whenever the number of filled slots changes: with the threshold at
            // 3, two slots give false and three give true.
            view.IsLongFactory = slots.FilledSlots.Select(filled => filled >= config.WorkstationNumberToUnlockFastScrolling);
        });
}
