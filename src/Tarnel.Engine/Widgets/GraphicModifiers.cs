/*
 * Sets a graphic's colour and hands back its own type, so calls chain.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>Template modifiers for graphics.</summary>
public static class GraphicModifiers
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(g => g.Color = color);
}
