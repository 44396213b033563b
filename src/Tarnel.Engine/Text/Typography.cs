using System.Globalization;
using System.Text;
using Tarnel.Engine.Graphics;

namespace Tarnel.Engine.Text;

/// <summary>What the game tells the text renderer: the language it writes in, and the pictures it sets among the letters.</summary>
public sealed class Typography
{
    public static Typography Current => Stage.Current.Local<Typography>();

    /// <summary>
    /// Decides which face draws Chinese characters, whose shapes differ between the languages that use them, and whether lines may
    /// break between any two of them, as in Chinese, or only between the phrases of Japanese.
    /// </summary>
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    /// <summary>
    /// The words that follow the count of each unit of a duration, as the "h" and "min" of "2h 30min". A line breaks between two
    /// units of a duration only where nothing else fits it, as at a no-break space.
    /// </summary>
    public IReadOnlyList<string> DurationUnits { get; set; } = [];

    /// <summary>The pictures of the sprite tags, by number.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Characters that are drawn as pictures.</summary>
    public IReadOnlyDictionary<Rune, Sprite> SpriteCharacters { get; set; } = new Dictionary<Rune, Sprite>();
}
