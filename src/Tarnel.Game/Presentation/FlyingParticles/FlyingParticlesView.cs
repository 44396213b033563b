namespace Tarnel.Game.Presentation.FlyingParticles;

/// <summary>The layer above everything else of its scene, on which gains fly to their counters.</summary>
public sealed class FlyingParticlesView : AbstractView
{
    public FlyingParticlesConfig Config { get; set; } = null!;

    public static FlyingParticlesView Template() =>
        new Node { Name = "FlyingParticles", Layer = Layers.Particles, ReceivesPointer = false }.Attach(new FlyingParticlesView());

    /// <summary>Origin and target are points of the screen.</summary>
    public void CreateFlyingParticle(FlyingParticleType type, Vector2 origin, Vector2 target, Action onArrival)
    {
        var middle = Viewport.Size / 2;
        var particle = Node.Add(new Image(type.GetSprite()) { Position = origin - middle }.Sized(Config.ParticleSize));
        particle.Attach(new SpreadTweener(Config, target - middle, onArrival)).Animate();
    }

    protected override void OnSwitchFactory() => Node.DestroyChildren();
}
