namespace Tarnel.Engine.SceneGraph;

/// <summary>A node or behaviour with work in every frame. It is called only while it is active.</summary>
public interface IUpdatable
{
    void Update(float deltaSeconds);
}
