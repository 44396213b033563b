namespace Tarnel.Game.Production.Transporters;

/// <summary>Where each transporter of a lane stands when several wait at one place, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // A queue down the lane, one behind the other and a little to either side. Eight, as many as a lane ever holds, none twice. None
    // steps up, where the yard's signs are.
    private readonly float[] _sides = [0, 0.05f, -0.05f, 0.05f, -0.05f, 0.05f, -0.05f, 0.05f];

    /// <summary>
    /// How far apart those of a queue stand: so far that the hat of the one in front stays under the amount on the cart of the one
    /// behind, whose face and amount show whole.
    /// </summary>
    public float Step { get; } = 2.25f;

    /// <summary>
    /// How far apart those who walk to one place keep: they do not keep in step, so each keeps clear of the other's face with both his
    /// hat and the amount on his cart.
    /// </summary>
    public float WalkingGap { get; } = 1.9f;

    /// <summary>How far above one who stands at a place the last of the queue above him may stand: as far as those of a queue.</summary>
    public float Clearance => Step;

    /// <summary>
    /// How far below its place a queue may be pushed by a long one above it: as far as a full lane's queue reaches, for all may wait at
    /// home at once. Only a queue that is pushed further closes up.
    /// </summary>
    public float DeepestSink => 8 * Step;

    /// <summary>The place of the one who is <paramref name="rank"/>th in a queue, counted from its head.</summary>
    public Vector2 GetOffset(int rank) => new(_sides[rank % _sides.Length], -rank * Step);
}
