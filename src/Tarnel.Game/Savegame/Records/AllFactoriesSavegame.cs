/*
 * Keeps live factory wrappers in step with the stored lists they were built from, so a change to
 * either list has to reach both.
 */
namespace Tarnel.Game.Savegame.Records;

/// <summary>The regular factories, the factory of the running event, and which one is open.</summary>
public sealed class AllFactoriesSavegame(AllFactoriesSavegameData data)
{
    public ReactiveCollection<FactorySavegame> AllFactories { get; } = Saved.List(data.AllFactories, entry => new FactorySavegame(entry));

    public ReactiveCollection<FactorySavegame> AllEventFactories { get; } =
        Saved.List(data.AllEventFactories, entry => new FactorySavegame(entry));

    public OpenFactorySavegame OpenFactorySavegame { get; } = new(data.OpenFactorySavegameData);

    public FactorySavegame AddEventFactory(FactorySavegameData factory) =>
        Saved.Add(data.AllEventFactories, factory, AllEventFactories, new FactorySavegame(factory));

    public void ClearAllEventFactories()
    {
        // Clearing only the live collection would leave the factories in the data, and they would
        // return with the next load.
        data.AllEventFactories.Clear();
        AllEventFactories.Clear();
    }
}
