namespace Tarnel.Game.Framework.SceneManagement;

/// <summary>Marks the node that a scene's views hang under.</summary>
public sealed class SceneRoot : TarnelBehaviour
{
    public Camera Camera => Node.Scene!.Camera;
}
