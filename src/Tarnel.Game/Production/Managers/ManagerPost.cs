namespace Tarnel.Game.Production.Managers;

/// <summary>How a hire panel presents one of the three managers.</summary>
public sealed record ManagerPost(Func<string> Place, Sprite Portrait)
{
    public static ManagerPost Warehouse { get; } = new(LocalizationService.Warehouse, "portraits/manager-warehouse");

    public static ManagerPost Market { get; } = new(LocalizationService.Market, "portraits/manager-market");

    public static ManagerPost Workstation { get; } = new(LocalizationService.Workstation, "portraits/manager-workstation");
}
