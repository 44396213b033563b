using Tarnel.Engine.Animation;

namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Pauses its skeleton while it is far above or below the camera.</summary>
public sealed class SkeletalHideOutOfSight : TarnelBehaviour, IUpdatable
{
    private Skeleton _skeleton = null!;

    public void Update(float deltaSeconds) => _skeleton.IsPaused = !Node.IsNearCamera();

    protected override void OnCreate() => _skeleton = GetComponent<Skeleton>();
}
