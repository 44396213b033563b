using Tarnel.Game.Presentation.DeviceLayout.Views;

namespace Tarnel.Game.Presentation.DeviceLayout.Init;

/// <summary>Fits views to the screen that they are shown on.</summary>
public sealed class DeviceSpecificFactory(SceneContext scene, DeviceSpecificConfig config) : AbstractFactory(scene)
{
    public void SetupDeviceSpecificPositionOffsetViews(Node root)
    {
        foreach (var offset in root.GetComponentsInChildren<DeviceSpecificPositionOffsetView>())
        {
            SetupView(offset, view => view.Config = config);
        }
    }
}
