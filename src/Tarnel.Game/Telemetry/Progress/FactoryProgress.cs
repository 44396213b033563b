using Tarnel.Game.Backend.Statistics;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Telemetry.Progress;

/// <summary>How far the player has come in one factory, live from the savegame whether or not that factory is open.</summary>
public sealed record FactoryProgress(
    Factory Factory, IReadOnlyReactiveProperty<int> FilledSlots, IReadOnlyReactiveProperty<bool> IsPurchased)
{
    public static FactoryProgress Of(PayloadSavegame payload, Factory factory)
    {
        var savegame = payload.GetFactorySavegame(factory);
        return new FactoryProgress(factory, savegame.SlotsSavegame.LevelSavegame.Level, savegame.OwnershipSavegame.IsPurchased);
    }

    /// <summary>The regular factories.</summary>
    public static IReadOnlyList<FactoryProgress> AllOf(PayloadSavegame payload) =>
        [.. LeaderboardKeys.FactoryToStatisticName.Keys.Select(factory => Of(payload, factory))];
}
