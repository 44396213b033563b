namespace Tarnel.Engine.Animation;

/// <summary>One named movement of a rig: its length in seconds, and the keys of each bone that moves.</summary>
public sealed record AnimationClip(float Duration, IReadOnlyDictionary<string, BoneKeys> Bones);

/// <summary>
/// Keys spread evenly over an animation and eased between. Offsets and angles add to the bone's rest, scales multiply it, and
/// opacity replaces it.
/// </summary>
public sealed record BoneKeys(
    float[]? X = null, float[]? Y = null, float[]? Rotation = null, float[]? ScaleX = null, float[]? ScaleY = null, float[]? Alpha = null)
{
    internal static BoneKeys None { get; } = new();

    internal Matrix3x2 TransformAt(Bone rest, float progress) =>
        Matrix3x2.CreateScale(rest.ScaleX * Sample(ScaleX, progress, 1), rest.ScaleY * Sample(ScaleY, progress, 1))
        * Matrix3x2.CreateRotation(float.DegreesToRadians(rest.Rotation + Sample(Rotation, progress, 0)))
        * Matrix3x2.CreateTranslation(rest.X + Sample(X, progress, 0), rest.Y + Sample(Y, progress, 0));

    internal float AlphaAt(Bone rest, float progress) => Sample(Alpha, progress, rest.Alpha);

    private static float Sample(float[]? keys, float progress, float withoutKeys)
    {
        if (keys is null or [])
        {
            return withoutKeys;
        }

        var place = progress * (keys.Length - 1);
        var before = (int)place;
        var between = place - before;
        return float.Lerp(keys[before], keys[Math.Min(before + 1, keys.Length - 1)], between * between * (3 - 2 * between));
    }
}
