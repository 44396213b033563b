using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Savegame.Records;

/// <summary>Finds a factory's part of the savegame.</summary>
public static class PayloadSavegameExtensions
{
    /// <summary>For a factory that is known to exist: any regular one, or the event factory once it has been entered.</summary>
    public static FactorySavegame GetFactorySavegame(this PayloadSavegame payload, Factory factory) =>
        payload.FindFactorySavegame(factory) ?? throw new InvalidOperationException($"The savegame holds no {factory}");

    /// <summary>One record serves whichever event factory is running, and there is none until the player enters it.</summary>
    public static FactorySavegame? FindFactorySavegame(this PayloadSavegame payload, Factory factory) => factory.IsEventFactory()
        ? payload.AllFactoriesSavegame.AllEventFactories.FirstOrDefault()
        : payload.AllFactoriesSavegame.AllFactories.FirstOrDefault(saved => saved.Factory.Value == factory);
}
