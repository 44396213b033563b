namespace Tarnel.Game.Production.Transporters;

/// <summary>Where each transporter of a lane stands when several wait at one place, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // A queue down the lane, one behind the other and a little to either side: the hat and the eyes of each that waits show over the
    // one in front of him. Eight, as many as a lane ever holds, none twice. None steps up, where the yard's signs are.
    private readonly Vector2[] _offsets =
    [
        new(0, 0), new(0.05f, -0.6f), new(-0.05f, -1.2f), new(0.05f, -1.8f),
        new(-0.05f, -2.4f), new(0.05f, -3f), new(-0.05f, -3.6f), new(0.05f, -4.2f),
    ];

    /// <summary>How far apart a short queue stands.</summary>
    public float Step => -_offsets[1].Y;

    /// <summary>How close a long queue closes up to keep clear of the place below: each face and each cart's amount still shows.</summary>
    public float ShortestStep { get; } = 0.43f;

    /// <summary>How far above one who stands at a place the last of the queue above him may stand: the height of a worker.</summary>
    public float Clearance { get; } = 2.02f;

    /// <summary>
    /// How far below its place a queue may be pushed by a long one above it: half a floor, so that the head still stands beside his
    /// own workstation and a full lane's queue fits above him.
    /// </summary>
    public float DeepestSink { get; } = 1.75f;

    /// <summary>The place of the one who is <paramref name="rank"/>th in a queue, counted from its head.</summary>
    public Vector2 GetOffset(int rank) => _offsets[rank % _offsets.Length];
}
