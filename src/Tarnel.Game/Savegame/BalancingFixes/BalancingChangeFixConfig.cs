using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.BalancingFixes;

/// <summary>The products of the second factory whose recipes changed with savegame version 12, simplest first.</summary>
public sealed class BalancingChangeFixConfig : AbstractConfig
{
    public IReadOnlyList<Resource> ProblematicResourcesBalancingChangeFactory2Migrator12 { get; init; } =
        [Resource.Bus, Resource.MotorBoat, Resource.CruiseShip, Resource.Train, Resource.Helicopter, Resource.Airplane];
}
