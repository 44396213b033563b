/*
 * Turns a number into a picture by painting boxes from back to front: 0 gives the fixed player
 * portrait, and other numbers give a robot whose features are picked by remainders. The same
 * number gives the same picture each time.
 */
namespace Tarnel.Platform.Avatars;

/// <summary>Draws the profile pictures: a worker in a hard hat for the player, and a robot for each computer-run neighbour.</summary>
internal static class Portraits
{
    private const int Cream = 0xFCEBC8;
    private const int Brass = 0xFFC233;
    private const int Steel = 0xAEBBD0;
    private const int Teal = 0x22A69F;
    private const int Skin = 0xF6C39A;

    private static readonly int[] Enamels = [0xE9543F, 0x45AAF0, 0x5DBE3A, 0x9A62E8, 0xFF8A34, 0xFF7FA6, Teal];
    private static readonly int[] Walls = [0xFBDDA8, 0xDCE6F0, 0xFFE0E6, 0xE6F4D8, 0xE6D6F7];

    public static PortraitCanvas Draw(int number) => number == 0 ? Owner() : Robot(number);

    /// <summary>
    /// The last box, in skin colour, covers the top of the ink mouth, so only its lower part shows.
    /// </summary>
    private static PortraitCanvas Owner() => new PortraitCanvas(Walls[1])
        .Solid(64, 128, 84, 56, 24, Teal)
        .Solid(64, 70, 68, 66, 30, Skin)
        .Solid(64, 36, 66, 36, 18, Brass)
        .Solid(64, 51, 84, 9, 4, Brass)
        .Flat(51, 72, 8, 12, 4, PortraitCanvas.Ink)
        .Flat(77, 72, 8, 12, 4, PortraitCanvas.Ink)
        .Flat(64, 88, 22, 10, 5, PortraitCanvas.Ink)
        .Flat(64, 84, 26, 7, 2, Skin);

    /// <summary>
    /// Expects a positive number, since a negative remainder would index outside the arrays. Number
    /// 8 takes enamel 1, wall 3, a head radius of 28, the single wide eye panel and a mouth 18
    /// wide.
    /// </summary>
    private static PortraitCanvas Robot(int number)
    {
        var enamel = Enamels[number % Enamels.Length];
        var canvas = new PortraitCanvas(Walls[number % Walls.Length])
            .Solid(64, 130, 80, 44, 16, Steel)
            .Solid(64, 28, 5, 20, 2, Steel)
            .Solid(64, 17, 14, 14, 7, Brass)
            .Solid(64, 70, 96, 22, 6, Steel)
            .Solid(64, 69, 76, 66, 10 + (number % 3 * 9), enamel);
        if (number % 2 == 0)
        {
            canvas.Solid(64, 61, 54, 20, 10, Cream);
        }
        else
        {
            canvas.Solid(49, 61, 20, 20, 10, Cream).Solid(79, 61, 20, 20, 10, Cream);
        }

        return canvas
            .Flat(50, 61, 9, 11, 4, PortraitCanvas.Ink)
            .Flat(78, 61, 9, 11, 4, PortraitCanvas.Ink)
            .Solid(64, 87, 18 + (number % 4 * 5), 7, 3, Cream);
    }
}
