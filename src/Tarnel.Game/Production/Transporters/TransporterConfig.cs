namespace Tarnel.Game.Production.Transporters;

/// <summary>Keeps the transporters of one lane from standing exactly on top of each other, in world units.</summary>
public sealed class TransporterConfig : AbstractConfig
{
    private readonly Vector2[] _offsets = [new(0, 0), new(0.04f, -0.22f), new(-0.04f, -0.44f), new(0.02f, 0.22f)];

    public Vector2 GetOffset(int transporterIndex) => _offsets[transporterIndex % _offsets.Length];
}
