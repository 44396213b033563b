namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>For tuning a burst by eye: puts a burst's worth of copies of a template under its node.</summary>
public sealed class TestExplodeTweenerButtonController(Func<Node> template, FlyingParticlesConfig config) : Behaviour
{
    public void Explode() => Node.Holding(Enumerable.Range(0, config.ParticlesAmount).Select(_ => template()));
}
