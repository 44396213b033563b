using System.Diagnostics.CodeAnalysis;

namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>Holds one object of each type for all scenes. Every factory build fills it anew.</summary>
public interface ISceneTransferService
{
    bool TryAdd<T>(T bundle)
        where T : AbstractSceneTransferBundle;

    void Add<T>(T bundle)
        where T : AbstractSceneTransferBundle;

    void AddOrReplace<T>(T bundle)
        where T : AbstractSceneTransferBundle;

    bool Contains<T>()
        where T : AbstractSceneTransferBundle;

    bool TryGet<T>([NotNullWhen(true)] out T? bundle, T? defaultValue = null)
        where T : AbstractSceneTransferBundle;

    /// <exception cref="KeyNotFoundException">There is neither such a bundle nor a default.</exception>
    T Get<T>(T? defaultValue = null)
        where T : AbstractSceneTransferBundle;

    void Clear();
}
