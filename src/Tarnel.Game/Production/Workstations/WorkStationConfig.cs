namespace Tarnel.Game.Production.Workstations;

/// <summary>Where transporters reach into a workstation, in world units from the middle of its floor.</summary>
public sealed class WorkStationConfig : AbstractConfig
{
    public Vector2 InputOffset { get; } = new(-0.9f, -1);

    public Vector2 SellOutputPosOffset { get; } = new(3.08f, -0.8f);

    public Vector2 ReimportOutputPosOffset { get; } = new(-3.08f, -0.8f);
}
