namespace Tarnel.Game.Production.Transporters;

/// <summary>Keeps the transporters of one lane from standing exactly on top of each other, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    // Far enough apart that the amounts on the carts of a queue stand clear of one another, and close enough that the last of a queue
    // stays clear of a worker at the next floor. None steps up, where the yard's signs are.
    private readonly Vector2[] _offsets = [new(0, 0), new(0.04f, -0.36f), new(-0.04f, -0.72f), new(0.02f, -1.08f)];

    public Vector2 GetOffset(int transporterIndex) => _offsets[transporterIndex % _offsets.Length];
}
