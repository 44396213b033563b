namespace Tarnel.Engine.Input;

/// <summary>A node that follows the pointer when it, or anything inside it, is pressed. Points are in the viewport.</summary>
public interface IDragTarget
{
    void Grab(Vector2 pointer);

    /// <summary>Called in every frame of a drag, also when the pointer rests.</summary>
    void Drag(Vector2 pointer, Vector2 delta);

    void Drop();
}
