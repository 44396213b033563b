using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>What each barrier asks for, and how long it takes to clear.</summary>
public interface IBarrierData : IDurationData
{
    int GetRequiredWorkstation(int barrierId);

    int GetRequiredWorkstationLevel(int barrierId);
}
