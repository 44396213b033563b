namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Lets an image swell and fade away each time the tweener's node is shown.</summary>
public sealed class GrowOutTweener(Image image, float initialScale = 1, float targetScale = 5, float seconds = 0.7f) : Behaviour
{
    /// <summary>Shows the image, swells it while it fades, and hides it again.</summary>
    public static void Play(Image image, float initialScale, float targetScale, float seconds)
    {
        image.KillTweens();
        image.SetActive(true);
        (image.Alpha, image.Scale) = (1, new Vector2(initialScale));
        image.TweenAlpha(0, seconds);
        image.TweenScale(targetScale, seconds).OnComplete(() => image.SetActive(false));
    }

    protected override void OnEnable() => Play(image, initialScale, targetScale, seconds);
}
