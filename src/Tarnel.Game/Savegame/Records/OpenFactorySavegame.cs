/*
 * Seeds a live property with the stored factory and writes later choices back to the record.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Savegame.Records;

/// <summary>The factory that was opened last.</summary>
public sealed class OpenFactorySavegame(OpenFactorySavegameData data)
{
    public ReactiveProperty<Factory> LastOpenFactory { get; } = new(data.LastOpenFactory, value => data.LastOpenFactory = value);
}
