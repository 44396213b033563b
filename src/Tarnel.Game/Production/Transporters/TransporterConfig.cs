namespace Tarnel.Game.Production.Transporters;

/// <summary>Where each transporter of a lane stands when several wait at one place, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // A queue down the lane, one behind the other, every second a little toward the lane's outer edge: never toward the floors,
    // whose numbers stand at the lane's inner edge. Eight, as many as a lane ever holds. None steps up, where the yard's signs are.
    private readonly float[] _sides = [0, 0.05f, 0, 0.05f, 0, 0.05f, 0, 0.05f];

    /// <summary>
    /// How far apart those of a queue stand: a little more than a worker with his cart is high, from the crown of his hat to his
    /// wheels, so that the hat of the one behind stays clear of the cart ahead and every face and amount shows whole.
    /// </summary>
    public float Step { get; } = 2.6f;

    /// <summary>
    /// How far apart those who walk to one place keep: as far as those of a queue, so that none walks on top of another for the
    /// whole way, and each steps into his place in the queue without closing up on the one ahead.
    /// </summary>
    public float WalkingGap => Step;

    /// <summary>How far above one who stands at a place the last of the queue above him may stand: as far as those of a queue.</summary>
    public float Clearance => Step;

    /// <summary>
    /// How far below its place a queue may be pushed by a long one above it: as far as a full lane's queue reaches, for all may wait at
    /// home at once. Only a queue that is pushed further closes up.
    /// </summary>
    public float DeepestSink => 8 * Step;

    /// <summary>
    /// The place of the one who is <paramref name="rank"/>th in a queue, counted from its head: x toward the lane's outer edge, y up.
    /// </summary>
    public Vector2 GetOffset(int rank) => new(_sides[rank % _sides.Length], -rank * Step);
}
