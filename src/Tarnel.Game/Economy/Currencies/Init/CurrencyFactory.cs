using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.FlyingParticles;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.Currencies.Init;

/// <summary>Builds the counters of the HUD and the buffers that let gains arrive at them visibly.</summary>
public sealed class CurrencyFactory(SceneContext scene, FlyingParticlesConfig particlesConfig) : AbstractFactory(scene)
{
    public CurrencyBufferController CreateCurrencyBuffer(Factory factory, FlyingParticlesController particles) =>
        CreateCurrencyBuffer(FlyingParticleTypes.CashOf(factory), particles);

    public CurrencyBufferController CreateCurrencyBuffer(FlyingParticleType type, FlyingParticlesController particles) =>
        Own(new CurrencyBufferController(Own(new CurrencyBufferModel(type)), particles, particlesConfig));
}
