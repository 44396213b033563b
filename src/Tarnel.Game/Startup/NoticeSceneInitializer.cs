using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Views;

namespace Tarnel.Game.Startup;

/// <summary>Builds the scene that lies over every other for the whole run, with what the player must hear of wherever they are.</summary>
public sealed class NoticeSceneInitializer(SceneContext scene, SavegameWriter writer) : AbstractDisposable, ISceneInitializer
{
    public void Initialize()
    {
        var savingFails = SavingFailsNoticeView.Template();
        savingFails.Writer = writer;
        savingFails.SetParent(scene.SceneRoot.Node);
        savingFails.Initialize(Disposer);
    }
}
