using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.LevelUpPanels;

/// <summary>What a level-up panel is about: a workstation, the warehouse or the market.</summary>
/// <param name="Kind">What the panel is about, which its title names.</param>
/// <param name="Workstation">For a workstation, what its picture shows in front of the portrait's background.</param>
/// <param name="Market">For the market, the factory's own building and coins in front of the portrait's background.</param>
public sealed record LevelUpSubject(
    LevelModel Level,
    LevelController LevelController,
    MultiLevelUpModel MultiLevelUp,
    IBigUpgradeData BigUpgrades,
    LevelSavegame MaxReachedLevel,
    LevelUpInfoListView.LevelUpInfoType Kind,
    CharacterPortrait Portrait,
    WorkstationLook? Workstation = null,
    MarketLook? Market = null);
