using Tarnel.Engine.SceneGraph;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Turns its node at a constant speed, counter-clockwise for a positive one.</summary>
public sealed class RotateTweener(float degreesPerSecond) : Behaviour, IUpdatable
{
    public void Update(float deltaSeconds) => Node.Rotation = (Node.Rotation + (degreesPerSecond * deltaSeconds)) % 360;
}
