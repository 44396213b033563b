namespace Tarnel.Game.Production.Transporters;

/// <summary>Keeps the transporters of one lane from standing exactly on top of each other, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // Far enough apart that the amounts on the carts of a queue stand clear of one another.
    private readonly Vector2[] _offsets = [new(0, 0), new(0.04f, -0.4f), new(-0.04f, -0.8f), new(0.02f, 0.4f)];

    public Vector2 GetOffset(int transporterIndex) => _offsets[transporterIndex % _offsets.Length];
}
