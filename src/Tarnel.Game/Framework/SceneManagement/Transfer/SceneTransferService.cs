/*
 * Keeps at most one bundle per type, in a dictionary keyed by the type argument. TryAdd and Add
 * both end in AddOrReplace, which alone stores entries and checks the scene, while reading and
 * clearing work in every scene.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>The store of objects that pass between scenes; only the game scene may add to it.</summary>
public sealed class SceneTransferService(ISceneManagementService scenes) : ISceneTransferService
{
    private readonly Dictionary<Type, AbstractSceneTransferBundle> _bundles = [];

    public bool TryAdd<T>(T bundle)
        where T : AbstractSceneTransferBundle
    {
        // A duplicate returns false before the scene is checked, so outside the game scene only a
        // type not yet held makes this throw.
        if (Contains<T>())
        {
            return false;
        }

        AddOrReplace(bundle);
        return true;
    }

    public void Add<T>(T bundle)
        where T : AbstractSceneTransferBundle
    {
        if (!TryAdd(bundle))
        {
            throw new ArgumentException($"{typeof(T).Name} already exists in Transfer Objects!");
        }
    }

    /// <summary>
    /// The key is the static T, not the bundle's runtime type, so reads must name the same T. The
    /// scene is tested before the entry is written, and a throw leaves the old bundle in place.
    /// </summary>
    public void AddOrReplace<T>(T bundle)
        where T : AbstractSceneTransferBundle => _bundles[typeof(T)] = scenes.CurrentScene == Scenes.Game
        ? bundle
        : throw new InvalidOperationException("You tried adding Scene Transfer DTOs while not in a Game Scene!");

    public bool Contains<T>()
        where T : AbstractSceneTransferBundle => _bundles.ContainsKey(typeof(T));

    public bool TryGet<T>([NotNullWhen(true)] out T? bundle, T? defaultValue = null)
        where T : AbstractSceneTransferBundle
    {
        // A default fills the bundle but does not count as found: with nothing stored, the caller
        // gets the default and false.
        bundle = (T?)_bundles.GetValueOrDefault(typeof(T)) ?? defaultValue;
        return bundle is not null && Contains<T>();
    }

    public T Get<T>(T? defaultValue = null)
        where T : AbstractSceneTransferBundle => TryGet<T>(out var bundle)
        ? bundle
        : defaultValue ?? throw new KeyNotFoundException($"{typeof(T).Name} not found in Transfer Objects!");

    public void Clear() => _bundles.Clear();
}
