using Tarnel.Platform.Web;

namespace Tarnel.Game.Backend.Avatars;

/// <summary>Downloads that end in a picture.</summary>
public static class CustomObservableWebRequest
{
    /// <summary>
    /// Asks which of the game's portraits an address stands for, making up to <paramref name="retryCount"/> attempts in all.
    /// </summary>
    public static IObservable<Sprite> GetSpriteFromUrl(this IWebClient web, string url, int retryCount, TimeSpan delay) =>
        web.Get(url).RetryAfter(delay, retryCount).SelectOrFail(answer => PortraitNamed(answer.Text));

    // The name becomes part of a path, so it may hold nothing but letters and digits.
    private static Sprite PortraitNamed(string name) =>
        name.All(char.IsAsciiLetterOrDigit) && new Sprite($"avatars/{name}") is { Exists: true } sprite
            ? sprite
            : throw new FormatException("The answer names no portrait.");
}
