/*
 * Animate starts two overlapping tweens: a move outward and, before that ends, a pull that runs
 * MoveToTarget until the particle is near enough to be removed.
 */
namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>Scatters one particle, pulls it to a point of the screen, reports its arrival once and removes it.</summary>
public sealed class SpreadTweener(FlyingParticlesConfig config, Vector2 target, Action onArrival) : Behaviour
{
    public void Animate()
    {
        var spread = config.SpreadSeconds.GetRandomInRange();
        var (sin, cos) = MathF.SinCos(Stage.Current.Random.NextSingle() * MathF.Tau);
        var scatteredPlace = new Vector2(cos, sin) * config.SpreadStrength.GetRandomInRange();

        Node.TweenMoveBy(scatteredPlace - Node.Position, spread).WithEase(config.SpreadEase);
        // With a spread of 0.5 s and a DelayFactor of 0.6, the pull starts after 0.3 s.
        Tween.Run(config.MagnetSeconds.GetRandomInRange(), MoveToTarget, Node).WithEase(config.MagnetEase)
            .WithDelay(spread * config.DelayFactor);
    }

    private void MoveToTarget(float pull)
    {
        Node.Position = Vector2.Lerp(Node.Position, target, pull);
        if (Node.IsActive && Vector2.Distance(Node.Position, target) < config.DistanceThreshold)
        {
            // Deactivated before the callback, so that the IsActive check stops a later step from
            // reporting again.
            SetActive(false);
            Node.Destroy();
            onArrival();
        }
    }
}
