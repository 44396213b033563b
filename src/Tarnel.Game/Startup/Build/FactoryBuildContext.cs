using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup.Build;

/// <summary>
/// What the steps of one build hand to each other, split into one file for each area of the game.
/// A property is set by the step that makes its object, and may be read by any later one.
/// </summary>
public sealed partial class FactoryBuildContext(Factory factory, BaseSavegame savegame)
{
    public Factory Factory => factory;

    public BaseSavegame Savegame => savegame;

    public PayloadSavegame Payload => savegame.PayloadSavegame;

    public FactorySavegame FactorySavegame => Payload.GetFactorySavegame(factory);

    public SceneManagementFacade SceneFacade { get; set; } = null!;
}
