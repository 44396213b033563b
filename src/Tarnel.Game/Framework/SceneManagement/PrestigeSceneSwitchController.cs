namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>Lets a view outside the prestige screen open it.</summary>
public sealed class PrestigeSceneSwitchController(SceneManagementFacade facade)
{
    public void SwitchScene() => facade.ToPrestige();
}
