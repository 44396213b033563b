using Tarnel.Game.Guidance.Barriers;

namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>Throws one piece of a barrier's clutter away from a point of its parent.</summary>
public sealed class ClutterExplosionTweener(Vector2 repulsePoint = default) : Behaviour
{
    private (Vector2 Position, float Rotation)? _restingPose;

    /// <summary>Puts the piece back where it was first found.</summary>
    public void Setup()
    {
        Node.KillTweens();
        (Node.Position, Node.Rotation) = _restingPose ??= (Node.Position, Node.Rotation);
    }

    public void Animate(BarrierUnlockAnimationConfig config)
    {
        Setup();
        var side = repulsePoint.X > Node.X ? -1 : 1;
        var targetX = repulsePoint.X + (side * config.TargetDistance);
        var distance = Vector2.Distance(Node.Position, repulsePoint);
        var delay = config.MaxDelay / ((distance * config.VerticalDelayModifier) + 1) * (1 + config.DelayMultiplier.GetRandomInRange());
        var jump = new Vector2(0, config.VerticalPullStrength.GetRandomInRange() * distance);
        var seconds = config.AnimationDuration;

        // The pull to the side moves the piece across alone, so that it keeps the height that its jump gives it.
        Node.TweenMoveBy(jump, seconds / 2).WithEase(config.VerticalPullEase).WithDelay(delay);
        Node.TweenX(targetX, seconds).WithEase(config.HorizontalPullEase).WithDelay(delay);
        Node.TweenRotateBy(-side * config.RotationStrength.GetRandomInRange() * distance, seconds).WithDelay(delay);
    }
}
