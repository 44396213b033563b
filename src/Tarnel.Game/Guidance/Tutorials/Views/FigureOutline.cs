using Tarnel.Engine.Animation;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>
/// Where a character stands on the screen: a tutorial's arrow leaves the people of the factory in view, as it does words.
/// </summary>
public static class FigureOutline
{
    /// <summary>
    /// The pictures of the figure's parts in its resting pose, together, so that the outline stays put while he works or walks on the
    /// spot; empty while nothing of him is drawn.
    /// </summary>
    public static Rect Of(Skeleton figure)
    {
        if (!figure.IsActiveInHierarchy || figure.InheritedAlpha <= 0)
        {
            return default;
        }

        var pose = new Pose(figure.Rig);
        pose.Set(null, 0);
        var all = default(Rect);
        for (var slot = 0; slot < figure.Rig.Slots.Count; slot++)
        {
            var sprite = figure.GetAttachment(figure.Rig.Slots[slot].Name);
            if (sprite.IsNone)
            {
                continue;
            }

            var toScreen = pose.TransformOf(slot) * figure.LocalToScreen;
            var half = sprite.Size / 2;
            var (one, other) = (Vector2.Transform(-half, toScreen), Vector2.Transform(half, toScreen));
            var part = new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
            all = all.IsEmpty ? part : new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max));
        }

        return all.Intersect(figure.ScreenClip);
    }
}
