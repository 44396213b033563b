namespace Tarnel.Game.Framework.SceneManagement.Transfer;

/// <summary>Something that one scene hands to another.</summary>
public abstract class AbstractSceneTransferBundle;
