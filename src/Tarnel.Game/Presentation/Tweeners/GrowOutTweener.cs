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

    /// <summary>Shows the image white at its own size, and swells it while it turns to clear black and fades, then hides it.</summary>
    public static void Flash(Image image, float targetScale, float seconds)
    {
        image.Color = Color.White;
        Play(image, 1, targetScale, seconds);
        image.TweenColor(Color.Clear, seconds);
    }

    protected override void OnEnable() => Play(image, initialScale, targetScale, seconds);
}
