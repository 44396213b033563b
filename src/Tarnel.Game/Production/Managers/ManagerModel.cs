using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Managers;

/// <summary>The manager of the warehouse or of the market.</summary>
public sealed class ManagerModel(IManagerData data, OwnershipSavegame savegame, Factory factory)
    : AbstractManagerModel(savegame, factory, data.GetManagerCost());
