/*
 * Keeps just two corners and works out size, centre, overlap and transformed bounds from them on
 * each call. Nothing orders the corners, so Max may lie below Min; Intersect relies on this, and
 * IsEmpty recognises it.
 */
namespace Tarnel.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// Negated rather than written as &lt;= 0, so that a NaN size counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => !IsEmpty && !other.IsEmpty && Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0 to 2 and 3 to 5 give Min 3, Max 2: width -1, hence empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Shrink(Edges by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Rect Expand(float by) => Shrink(-by);

    public Rect Expand(Edges by) => Shrink(new Edges(-by.Left, -by.Top, -by.Right, -by.Bottom));

    public Rect Offset(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + fraction * Size;

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values add up the reach of both half axes: a 4 by 2 rectangle turned 90 degrees
        // reaches (1, 2), giving 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}
