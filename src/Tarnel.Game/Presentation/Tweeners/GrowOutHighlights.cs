using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Finds the highlights that an unlock flashes on a control.</summary>
public static class GrowOutHighlights
{
    /// <summary>The control's images of that name. Unless its template has drawn some, that is a ring as large as the control.</summary>
    public static IReadOnlyList<Image> GetHighlights(this Node control, string animationName)
    {
        var animations = control.GetOrAttach<GrowOutAnimationView>();
        if (!animations.Has(animationName))
        {
            animations.Add(animationName, control.Add(new Image("ui/ring").Fill().Hidden()));
        }

        return animations.GetAnimation(animationName);
    }
}
