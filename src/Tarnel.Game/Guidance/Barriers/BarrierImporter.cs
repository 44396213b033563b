/*
 * Looks up a barrier's row by its id for the length of the wait and the workstation it demands,
 * and throws when the table has no such row.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>Reads the barrier table, whose waits are shorter in an event.</summary>
public sealed class BarrierImporter(BarrierEntity barriers) : AbstractImporter, IBarrierData
{
    /// <summary>
    /// The identifier is a barrier id, as BarriersFactory passes one to the duration bundle
    /// together with this importer.
    /// </summary>
    public double GetDurationInSeconds(int dataIdentifier) =>
        CurrentFactory.IsEventFactory() ? Row(dataIdentifier).DurationEvent : Row(dataIdentifier).Duration;

    public int GetRequiredWorkstation(int barrierId) => Row(barrierId).RequiredWorkstation;

    public int GetRequiredWorkstationLevel(int barrierId) => Row(barrierId).RequiredWorkstationLevel;

    private BarrierEntity.Param Row(int barrierId) =>
        barriers.Find(barrierId) ?? throw new KeyNotFoundException($"Barrier not found! ID: {barrierId}");
}
