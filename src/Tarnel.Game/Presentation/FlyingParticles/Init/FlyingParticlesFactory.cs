/*
 * Sets up the particle layer's view, gives it its config before use, and wraps it in a controller
 * that the factory owns.
 */
namespace Tarnel.Game.Presentation.FlyingParticles.Init;

/// <summary>Builds a scene's layer of flying currency.</summary>
public sealed class FlyingParticlesFactory(SceneContext scene, FlyingParticlesConfig config) : AbstractFactory(scene)
{
    public FlyingParticlesController CreateFlyingParticlesController() =>
        Own(new FlyingParticlesController(SetupView(FlyingParticlesView.Template, view => view.Config = config)));
}
