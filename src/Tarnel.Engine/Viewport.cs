namespace Tarnel.Engine;

/// <summary>The fixed portrait view, in pixels from its bottom left corner. The host scales it to the window.</summary>
public static class Viewport
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    /// <summary>How many pixels of art make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The smallest window the game opens in: a third of the view, small enough for any screen, large enough to read.</summary>
    public const int SmallestWindowWidth = Width / 3;

    public const int SmallestWindowHeight = Height / 3;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(Vector2.Zero, Size);
}
