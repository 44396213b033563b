using Tarnel.Game.Framework.SceneManagement;

namespace Tarnel.Game.Framework;

/// <summary>What every feature factory needs of the scene that it builds in.</summary>
public sealed record SceneContext(Scenes CurrentScene, SceneRoot SceneRoot, IEventBus EventBus);
