namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>The game's scenes; each is loaded under its name. <see cref="Global"/> stands for the whole run and is never loaded.</summary>
public enum Scenes
{
    Global = -1,
    Init = 0,
    Game = 1,
    DebugGameDecorator = 2,
    LoadingScreen = 3,
    MapScene = 4,
    SkillTree = 5,
    Prestige = 6,
    Notices = 7,
}
