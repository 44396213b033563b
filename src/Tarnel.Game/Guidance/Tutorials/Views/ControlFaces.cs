namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>What of a control the player sees, and so takes for the control, which an arrow at another one must leave clear.</summary>
public static class ControlFaces
{
    /// <summary>
    /// The pictures of the control that stand out of its rectangle, such as the icon that rises above a button of the bottom bar, where
    /// they show. A tap there may reach what lies behind, but the player reads them as the control's own.
    /// </summary>
    public static IEnumerable<Rect> PicturesOutside(Button button)
    {
        var rect = button.VisibleScreenRect;
        return button.SelfAndDescendants().OfType<Image>()
            .Where(image => image is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Sprite.IsNone: false })
            .Select(image => image.VisibleScreenRect)
            .Where(picture => picture is { Width: > 0, Height: > 0 } && picture.Intersect(rect) != picture);
    }
}
