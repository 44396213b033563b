/*
 * Draws a pipe as three polylines over one route: a wide ink casing, the coloured core and a thin
 * shine shifted to the upper left. The constructor lays the route once, from parent to child.
 * Paint can be called again at any time and recolours core and shine, never the casing.
 */
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Skills.Tree.Views;

/// <summary>The enamel pipe that feeds a skill from its parent.</summary>
public sealed class SkillPipe
{
    private const float BendRadius = 56;
    private const int BendSegments = 8;

    private readonly Polyline _core = new(24);
    private readonly Polyline _shine = new(6);

    /// <param name="casings">Lies under all cores, so that the two pipes of a fork merge.</param>
    /// <param name="cores">Holds the coloured part.</param>
    public SkillPipe(Vector2 start, Vector2 end, Node casings, Node cores)
    {
        var route = Route(start, end);
        foreach (var line in new[] { casings.Add(new Polyline(36).Tinted(Palette.Ink)), cores.Add(_core), cores.Add(_shine.At(-5, 5)) })
        {
            line.SetPoints(route);
        }
    }

    public void Paint(Ramp ramp) => (_core.Color, _shine.Color) = (ramp.Base, ramp.Light);

    private static Vector2[] Route(Vector2 start, Vector2 end)
    {
        // Straight above the parent there is no corner to round, so two points are enough.
        if (start.X == end.X)
        {
            return [start, end];
        }

        var side = Vector2.UnitX * Math.Sign(end.X - start.X);
        // The sideways run lies halfway up. From (0, 0) to (165, 380) it is at 190: the first bend
        // leads from (0, 134) to (56, 190), the second from (109, 190) to (165, 246).
        var height = float.Lerp(start.Y, end.Y, 0.5f);
        return [start, .. Bend(start with { Y = height }, Vector2.UnitY, side), .. Bend(end with { Y = height }, side, Vector2.UnitY), end];
    }

    /// <summary>
    /// A quarter circle in nine points, from BendRadius before the corner to BendRadius past it;
    /// two bends therefore need 112 pixels sideways between them.
    /// </summary>
    private static IEnumerable<Vector2> Bend(Vector2 corner, Vector2 entering, Vector2 leaving) =>
        from segment in Enumerable.Range(0, BendSegments + 1)
        let angle = MathF.PI / 2 * segment / BendSegments
        select corner + BendRadius * (entering * (MathF.Sin(angle) - 1) + leaving * (1 - MathF.Cos(angle)));
}
