namespace Tarnel.Game.Production.Transporters;

/// <summary>Where each transporter of a lane stands when several wait at one place, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // A queue down the lane, one behind the other and a little to either side: the eyes of each that waits show over the hat of the
    // one in front of him. Eight, as many as a lane ever holds, none twice. None steps up, where the yard's signs are.
    private readonly Vector2[] _offsets =
    [
        new(0, 0), new(0.05f, -0.64f), new(-0.05f, -1.28f), new(0.05f, -1.92f),
        new(-0.05f, -2.56f), new(0.05f, -3.2f), new(-0.05f, -3.84f), new(0.05f, -4.48f),
    ];

    /// <summary>
    /// How far apart those of a queue stand: a face's length, so that the hat of the one in front stays under the eyes of the one
    /// behind, and the amount on a cart lies on the chest of the one in front of it.
    /// </summary>
    public float Step => -_offsets[1].Y;

    /// <summary>
    /// How far apart those who walk to one place keep: they do not keep in step, so each keeps clear of the other's face with both his
    /// hat and the amount on his cart.
    /// </summary>
    public float WalkingGap { get; } = 1.9f;

    /// <summary>How far above one who stands at a place the last of the queue above him may stand: the height of a worker.</summary>
    public float Clearance { get; } = 2.02f;

    /// <summary>
    /// How far below its place a queue may be pushed by a long one above it: as far as the place below, for a full lane's queue at
    /// home reaches down past the first floor's. Only a queue that is pushed further closes up.
    /// </summary>
    public float DeepestSink { get; } = 3.36f;

    /// <summary>The place of the one who is <paramref name="rank"/>th in a queue, counted from its head.</summary>
    public Vector2 GetOffset(int rank) => _offsets[rank % _offsets.Length];
}
