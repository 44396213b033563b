namespace Tarnel.Game.Production.Resources;

/// <summary>Tells the resources of the regular factories from those of events.</summary>
public static class ResourceExtensions
{
    public static bool IsEventResource(this Resource resource) => resource >= Resource.EF_Resource_01;
}
