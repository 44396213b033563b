namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>Holds one object of each type for all scenes. Every factory build fills it anew.</summary>
public interface ISceneTransferService
{
    void Add<T>(T bundle)
        where T : AbstractSceneTransferBundle;

    T Get<T>()
        where T : AbstractSceneTransferBundle;

    void Clear();
}
