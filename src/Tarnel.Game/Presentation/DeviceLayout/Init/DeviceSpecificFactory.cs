using Tarnel.Game.Presentation.DeviceLayout.Views;

namespace Tarnel.Game.Presentation.DeviceLayout.Init;

/// <summary>
/// Fits views to the screen that they are shown on. The view keeps its 9:16 shape in a window of any shape, letterboxed, so no
/// canvas ever stands taller than its layout and none needs its height matched to the screen.
/// </summary>
public sealed class DeviceSpecificFactory(SceneContext scene, DeviceSpecificConfig config) : AbstractFactory(scene)
{
    /// <summary>Every offset of the view, on its root or on the parts of it that its template marks, in the template's order.</summary>
    public void SetupDeviceSpecificPositionOffsetViews(Node root)
    {
        foreach (var offset in root.GetComponentsInChildren<DeviceSpecificPositionOffsetView>())
        {
            SetupView(offset, view => view.Config = config);
        }
    }
}
