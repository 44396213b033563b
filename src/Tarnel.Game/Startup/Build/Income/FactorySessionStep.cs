/*
 * Builds the factory's session model from three savegames, its session, its idle cash and the
 * second-recipe tutorial, and then starts a controller on it. The model stays in the context.
 */
using Tarnel.Game.Economy.FactorySessions.Init;

namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes the session that measures time away from this factory.</summary>
public sealed class FactorySessionStep(
    FactorySessionFactory sessions) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.FactorySession = sessions.CreateFactorySessionModel(
            context.FactorySavegame.FactorySessionSavegame,
            context.FactorySavegame.FactoryIdleCashSavegame,
            context.Payload.AllTutorialsSavegame.BuySecondRecipeTutorialSavegame);
        sessions.CreateFactorySessionController(context.FactorySession);
    }
}
