/*
 * Each modifier sets one property of a label and returns a label, so calls chain; changing Wraps
 * or IsRichText also drops the cached fit, changing Align does not.
 */
using Tarnel.Engine.Layout;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Widgets;

/// <summary>Template modifiers for labels.</summary>
public static class LabelModifiers
{
    public static Label LeftAligned(this Label label) => label.Set(l => l.Align = Alignment.Start);

    public static Label RightAligned(this Label label) => label.Set(l => l.Align = Alignment.End);

    public static Label Wrapping(this Label label) => label.Set(l => l.Wraps = true);

    public static Label WithoutTags(this Label label) => label.Set(l => l.IsRichText = false);
}
