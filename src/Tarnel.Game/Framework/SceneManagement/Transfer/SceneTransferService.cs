namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>The store of objects that pass between scenes; only the game scene may add to it.</summary>
public sealed class SceneTransferService(ISceneManagementService scenes) : ISceneTransferService
{
    private readonly Dictionary<Type, AbstractSceneTransferBundle> _bundles = [];

    public void Add<T>(T bundle)
        where T : AbstractSceneTransferBundle
    {
        if (scenes.CurrentScene != Scenes.Game)
        {
            throw new InvalidOperationException("You tried adding Scene Transfer DTOs while not in a Game Scene!");
        }

        if (!_bundles.TryAdd(typeof(T), bundle))
        {
            throw new ArgumentException($"{typeof(T).Name} already exists in Transfer Objects!");
        }
    }

    public T Get<T>()
        where T : AbstractSceneTransferBundle =>
        (T?)_bundles.GetValueOrDefault(typeof(T)) ?? throw new KeyNotFoundException($"{typeof(T).Name} not found in Transfer Objects!");

    public void Clear() => _bundles.Clear();
}
