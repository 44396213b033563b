/*
 * Joins a factory's saved records with the shared clock, dispatcher and event bus. Create the
 * model first: the controller works on it and starts a session in its constructor, so merely
 * creating the controller already changes the unclaimed time.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.Guidance;

namespace Tarnel.Game.Economy.FactorySessions.Init;

/// <summary>Builds the session bookkeeping of a factory.</summary>
public sealed class FactorySessionFactory(SceneContext scene, ITimeService time, IDispatcher dispatcher) : AbstractFactory(scene)
{
    public FactorySessionModel CreateFactorySessionModel(
        FactorySessionSavegame session, FactoryIdleCashSavegame idleCash, TutorialSavegame lastTutorial) =>
        Own(new FactorySessionModel(session, idleCash, lastTutorial, time, EventBus));

    public FactorySessionController CreateFactorySessionController(FactorySessionModel model) =>
        Own(new FactorySessionController(model, EventBus, time, dispatcher));
}
