namespace Tarnel.Game.Production.Transporters;

/// <summary>Where each transporter of a lane stands when several wait at one place, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // A queue down the lane, one behind the other and a little to either side: the hat and the eyes of each that waits show over the
    // one in front of him. Eight, as many as a lane ever holds, none twice. A queue of three stays within its floor, clear of a
    // worker at the next; none steps up, where the yard's signs are.
    private readonly Vector2[] _offsets =
    [
        new(0, 0), new(0.05f, -0.6f), new(-0.05f, -1.2f), new(0.05f, -1.8f),
        new(-0.05f, -2.4f), new(0.05f, -3f), new(-0.05f, -3.6f), new(0.05f, -4.2f),
    ];

    public Vector2 GetOffset(int transporterIndex) => _offsets[transporterIndex % _offsets.Length];
}
