using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.WorldMap;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>What the map, the skill tree or the prestige screen was opened with. It is bound in that scene's scope.</summary>
/// <param name="Savegame">The live savegame.</param>
/// <param name="LastScene">Where the player came from.</param>
/// <param name="Factory">The factory to show or to focus.</param>
public sealed record SceneRequest(BaseSavegame Savegame, Scenes LastScene, Factory Factory)
{
    /// <summary>A scene opened without the savegame would only fail later, somewhere in its build.</summary>
    public BaseSavegame Savegame { get; init; } = Savegame.OrThrowArgumentNull("baseSavegame");

    public MapAction MapAction { get; init; }

    public SkillTreeSceneAction SkillTreeAction { get; init; }
}
