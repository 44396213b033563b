namespace Tarnel.Game.Presentation.DeviceLayout.Views;

/// <summary>The template modifier for measures that depend on the screen.</summary>
public static class DeviceLayoutModifiers
{
    /// <summary>Takes effect once <see cref="DeviceSpecificFactory"/> has seen the template.</summary>
    public static T Adapted<T>(this T node, DeviceSpecificFeature feature)
        where T : Node => node.With(new DeviceSpecificPositionOffsetView(feature));
}
