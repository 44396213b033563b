namespace Tarnel.Engine;

/// <summary>The fixed portrait view, in pixels from its bottom left corner. The host scales it to the window.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>How many pixels of art make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>How many pixels high the smallest type must be on the screen to be read, kanji and hangul too.</summary>
    public const float ReadablePixels = 10;

    /// <summary>The smallest type that the screens draw, in pixels of the view: the amount in a full cash box.</summary>
    public const float SmallestType = 21;

    /// <summary>
    /// The smallest window the game opens in, where the smallest type is still <see cref="ReadablePixels"/> high: 522x928, a
    /// multiple of 16 high, which is a whole number of pixels wide. A screen too low for it gets a window as large as it holds.
    /// </summary>
    public const int SmallestWindowHeight = (int)(ReadablePixels / SmallestType * Height / 16 + 1) * 16;

    public const int SmallestWindowWidth = SmallestWindowHeight * Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);
}
