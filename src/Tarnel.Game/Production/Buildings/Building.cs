using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Buildings;

/// <summary>The warehouse or the market: a level, a manager and a crew of transporters.</summary>
public sealed record Building(
    BuildingImporter Table,
    LevelModel Level,
    LevelController LevelController,
    LevelSavegame MaxReachedLevel,
    AbstractManagerModel Manager,
    TransporterValues Values,
    TransporterSpawnerModel Spawner);
